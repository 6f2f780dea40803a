/*
 * Checks what the game draws over its screens for developers: the frame counter, the paged log
 * console and the stack of tips. The tests work on screen text and pointer positions, and let
 * frames pass between a change and the check that relies on it. Which of these appear depends on
 * the mode and the DevMenu option that each scenario is given.
 */
using Craterfall.DevTools;
using Craterfall.Driver;
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Tests.DevToolsTests;

public class ScreenLogTests
{
    [Theory]
    [InlineData(AppMode.Developing, true)]
    [InlineData(AppMode.Release, false)]
    public void The_frame_counter_shows_outside_release_only_and_nothing_else_does(AppMode mode, bool counts) => Scenario.Run(player =>
    {
        player.WaitSeconds(1);
        player.ToggleLogConsole();
        // The measured rate may fall just short of 30, so 29 is accepted too.
        Assert.Equal(counts, new[] { 29, 30 }.Any(rate => player.SeesText($"FPS：<color=cyan>{rate}</color>")));
        Assert.False(player.SeesText("Console") || player.SeesText("Develop Menu"));
        Assert.False(Directory.Exists(Application.persistentDataPath + "/Log"));
        Assert.Null(Ferrowick.NetServer.NetManager);
    }, options => options with { Mode = mode });

    [Fact]
    public void The_log_pages_through_its_lines_and_tips_stack_above_it() => Scenario.Run(player =>
    {
        // Held for many frames, the key still toggles once.
        InputFeed.PressKey(KeyCode.BackQuote);
        player.Wait(10);
        InputFeed.ReleaseKey(KeyCode.BackQuote);
        player.ClickText("正常启动");
        player.WaitSeconds(5);
        // Empties the log of what the start has written, so that the page counts below depend only
        // on the lines added next.
        player.ClickText("Clear");
        Assert.True(player.SeesText("第1页 共0页"));

        Enumerable.Range(0, 101).ToList().ForEach(i => Debug.Log($"第 {i} 行"));
        (string Button, string Position, string? Line, bool HasPrevious, bool HasNext)[] steps =
        [
            ("下一页", "第2页 共3页", "第 99 行", true, true),
            ("首页", "第1页 共3页", "第 0 行", false, true),
            ("末页", "第3页 共3页", "第 100 行", true, false),
            ("Clear", "第3页 共0页", null, true, false),
        ];
        // Each step goes on from the page the last one left. Clear removes the lines but keeps the
        // page number, hence page 3 of 0 with a way back and none forward.
        foreach (var step in steps)
        {
            player.ClickText(step.Button);
            Assert.True(player.SeesText(step.Position) && (step.Line is null || player.SeesText(step.Line)), step.Button);
            Assert.Equal((step.HasPrevious, step.HasNext), (player.SeesText("上一页"), player.SeesText("下一页")));
        }

        Array.ForEach(["one", "two", "three"], GUIUtil.ShowTips);
        player.Wait();
        // Each new tip is shifted 50 units right and 50 down from the one before, which makes 100
        // each way from the first to the third.
        Assert.Equal(new Vector2(100, -100), GUI.Find("three")!.Value.center - GUI.Find("one")!.Value.center);
        Array.ForEach(["OK", "OK", "OK"], player.ClickText);
        Assert.False(player.SeesText("TipsWindow"));
    }, options => options with { DevMenu = true, Mode = AppMode.Developing });

    /// <summary>
    /// Shows the console, opens two tips, then hides the console and shows it again. A frame passes
    /// after each toggle so that each one is drawn.
    /// </summary>
    [Fact]
    public void Only_the_newest_tip_is_brought_before_a_console_shown_again() => Scenario.Run(player =>
    {
        player.ToggleLogConsole();
        Array.ForEach(["older", "newer"], GUIUtil.ShowTips);
        player.Wait();
        player.ToggleLogConsole();
        player.Wait();
        player.ToggleLogConsole();
        player.Wait();

        // The strip of the older tip's button that the newer tip leaves free, 50 units to the left and up of the newer one's.
        Rect newer = GUI.Find("OK")!.Value;
        var strip = new Vector2(newer.xMin - 30, newer.center.y + 50);
        player.Tap(strip);
        player.Wait();
        // The console now lies over the older tip and takes the tap, so neither tip closes.
        Assert.True(player.SeesText("older") && player.SeesText("newer"));

        player.ClickText("OK");
        // With the newer tip closed, the older one is the newest and comes to the front, so the
        // same spot now reaches its button.
        player.Tap(strip);
        player.Wait();
        Assert.False(player.SeesText("TipsWindow"));
    }, options => options with { DevMenu = true, Mode = AppMode.Developing });
}
