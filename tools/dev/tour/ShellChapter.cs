/*
 * Raises a tip through the event system and waits for it to vanish, opens the quit window and
 * clicks it away, then starts a scene load and pictures its progress bar. The load comes last, as
 * nothing here waits for it to finish.
 */
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.UI;

namespace Craterfall.Dev;

/// <summary>What surrounds every mode: a tip, the quit question and the loading scene.</summary>
internal static class ShellChapter
{
    private const float Settle = 0.7f;

    public static void Play(Player player, Album album)
    {
        player.WaitSeconds(2 * Settle);
        GlobalEvent.DispatchEvent(EnumUIMsg.ShowTips, "Weapon has unlocked");
        player.WaitSeconds(Settle);
        album.SnapWindow<TipsWindow>();
        // Lets the tip go first, so that it can't show in the next picture.
        player.WaitUntil(() => !player.Sees("TipsPanel"));

        UIManager.OpenUIWindow<QuitGameWindow>();
        player.WaitSeconds(Settle);
        album.SnapWindow<QuitGameWindow>();
        player.Click("BtnContinue");

        SceneMgr.Instance.LoadLevelAsync(SceneName.StandbyScene);
        player.WaitUntil(() => player.Sees("ProgressBar"));
        player.WaitSeconds(3 * Settle);
        album.Snap("loading");
    }
}
