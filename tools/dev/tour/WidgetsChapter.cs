using Craterfall.Content;
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Screens;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Dev;

/// <summary>The widgets that no screen uses yet, each at work in a real window, under real pointer events.</summary>
internal static class WidgetsChapter
{
    public static LaunchOptions Configure(LaunchOptions options)
    {
        WidgetShelfLayout.Register();
        return options;
    }

    public static void Play(Player player, Album album)
    {
        player.WaitForWindow<ModeWindow>();
        var shelf = UIManager.OpenUIWindow<WidgetShelfWindow>();
        player.WaitForWindow<WidgetShelfWindow>();
        player.MoveTo(Vector2.zero);
        player.WaitSeconds(0.5f);
        album.Snap("widgets-shelf");

        // A fling carries the list far on; the count under it shows that only a screenful of rows is alive.
        Vector2 list = player.Locate("List");
        player.Drag(list + Vector2.down * 200, list + Vector2.up * 250, frames: 3);
        player.WaitSeconds(1.5f);
        shelf.GetReusingScrollRect("List").verticalNormalizedPosition = 0.5f;
        player.WaitSeconds(0.2f);

        Vector2 preview = player.Locate("Preview");
        player.Drag(preview, preview + Vector2.right * 120, frames: 6);

        Vector2 stick = player.Locate("Stick");
        player.Press(stick);
        player.MoveTo(stick + new Vector2(160, 120));
        player.Wait(3);

        var links = (UIText)shelf.GetText("TextLinks");
        Rect box = links.Links[1].boxes[0];
        player.Wait();
        album.Snap("widgets-at-work");
        player.Release();

        player.Tap(links.transform.TransformPoint((Vector3)box.center));
        player.WaitSeconds(0.3f);

        var tutorial = new ShelfTutorial();
        tutorial.Init();
        tutorial.Start(WidgetShelfLayout.TutorialStep);
        player.WaitSeconds(0.6f);
        album.Snap("widgets-tutorial");
        player.Click("BtnDone");
        GlobalEvent.DispatchEvent(EnumUIMsg.ShowTips, "Planet has unlocked");
        player.WaitSeconds(0.6f);
        album.Snap("widgets-done");

        // No screen asks for a confirmation yet; the tips window has one all the same.
        GlobalEvent.DispatchEvent(EnumUIMsg.ShowConfirmTips, (CallBack)(() => UIManager.CloseUIWindow(shelf)), null!,
            "Put the widget shelf away?");
        player.WaitSeconds(0.6f);
        album.Snap("widgets-confirm");
        player.Click("BtnOK");
        player.WaitUntil(() => !shelf.gameObject.activeSelf);
    }
}
