/*
 * Exposes the stored switches and the diamond count as properties with no cached copy. The
 * switches delegate to StoredSwitch, while Diamond handles its key itself and is the one property
 * whose setter announces the change through GlobalEvent.
 */
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>The player's settings, read from the preferences on every query. Reading one that was never stored stores its default.</summary>
public static class GameDataManager
{
    private const string DiamondKey = "KeyPlayerDiamondNum";

    public static bool IsSoundOpen
    {
        get => StoredSwitch.Sound.ReadOrStore(byDefault: false);
        set => StoredSwitch.Sound.Write(value);
    }

    public static bool IsMusicOpen
    {
        get => StoredSwitch.Music.ReadOrStore(byDefault: false);
        set => StoredSwitch.Music.Write(value);
    }

    public static bool IsVibrateOpen
    {
        get => StoredSwitch.Vibration.ReadOrStore(byDefault: true);
        set => StoredSwitch.Vibration.Write(value);
    }

    public static bool IsUserFirstLogin
    {
        get => StoredSwitch.FirstLogin.ReadOrStore(byDefault: true);
        set => StoredSwitch.FirstLogin.Write(value);
    }

    public static int Diamond
    {
        get
        {
            if (!Preferences.HasKey(DiamondKey))
            {
                // Goes through the setter, so the first read also dispatches UpdatePlayerData. The
                // key is stored before the dispatch, so a listener reading Diamond does not come
                // back here.
                Diamond = 0;
            }

            return Preferences.GetInt(DiamondKey);
        }
        set
        {
            Preferences.SetInt(DiamondKey, value);
            GlobalEvent.DispatchEvent(EnumLogicMsg.UpdatePlayerData);
        }
    }
}
