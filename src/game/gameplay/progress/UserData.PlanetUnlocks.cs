using Craterfall.Frame;
using OrvelEngine;
using varnolite;

namespace Craterfall.Gameplay;

// A planet unlocked by a video stays open for a day. Gerta and Vendara are free, whatever the data says of them.
public static partial class UserData
{
    private const int PlanetUnlockSeconds = 24 * 60 * 60;

    private static readonly Dictionary<PlanetType, int> plantUnlockTimestamp = [];

    public static void LoadPlanetUnlockTimestamp()
    {
        // Every paid planet, so that an unlock made in an earlier run still ends when its day is over.
        foreach (var type in Enum.GetValues<PlanetType>().Where(type => !IsFree(type)))
        {
            plantUnlockTimestamp[type] = Preferences.GetInt(UnlockTimeKey(type), 0);
        }

        CheckPlanetOutdata();
    }

    /// <summary>Starts the planet's day. The caller unlocks its record and saves the planet data.</summary>
    public static void SetUnlockTime(PlanetType type)
    {
        if (IsFree(type))
        {
            return;
        }

        plantUnlockTimestamp[type] = GlobalTimerHelper.GetSeconds();
        Preferences.SetInt(UnlockTimeKey(type), plantUnlockTimestamp[type]);
    }

    /// <summary>Locks the planet's record without saving the planet data.</summary>
    public static void SetPlanetLock(PlanetType type)
    {
        if (!IsFree(type))
        {
            AppConfigManager.GetPlanetData(type)!.IsUnlock = false;
        }
    }

    /// <summary>Locks the planets whose day is over. One that was never unlocked has the time 0, which is long over.</summary>
    public static void CheckPlanetOutdata()
    {
        var expired = plantUnlockTimestamp.Keys.Where(type => SecondsSince(plantUnlockTimestamp[type]) > PlanetUnlockSeconds).ToList();
        expired.ForEach(SetPlanetLock);
        if (expired.Count > 0)
        {
            AppConfigManager.SavePlanetDataConfig();
        }
    }

    private static bool IsFree(PlanetType type) => type is PlanetType.Gerta or PlanetType.Vendara;

    private static string UnlockTimeKey(PlanetType type) => type + "_unlocktime";

    private static long SecondsSince(int time) => (long)GlobalTimerHelper.GetSeconds() - time;
}
