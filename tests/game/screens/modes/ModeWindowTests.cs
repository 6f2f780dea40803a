/*
 * Goes back and forth between the quit status and the mode menu 200 times, to show that the reused
 * window does not pile up animations. After each visit it notes the window's animation records,
 * the animations running on the tips image and that image's scale.
 */
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Screens;
using Craterfall.UI;

namespace Craterfall.Tests.ScreensTests;

public class ModeWindowTests
{
    [Fact]
    public void Visit_after_visit_the_mode_menu_keeps_one_pulse_and_no_record_of_the_old_ones() => Scenario.Run(player =>
    {
        player.WaitForWindow<ModeWindow>();
        player.WaitSeconds(1);
        var window = UIManager.GetUI<ModeWindow>()!;
        var tips = window.GetGameObject("ImgTips");
        List<(int Kept, int Running)> counts = [];
        List<float> sizes = [];

        for (var visit = 0; visit < 200; visit++)
        {
            ApplicationStatusManager.EnterStatus<QuitGameStatus>();
            player.Wait();
            ApplicationStatusManager.EnterStatus<ModeStatus>();
            // The waits cycle through 1, 1.3 and 1.6 seconds, so the scale is read at different
            // phases of the pulse.
            player.WaitSeconds(1 + (visit % 3 * 0.3f));
            Assert.Same(window, UIManager.GetUI<ModeWindow>());
            counts.Add((window.AnimDataCount, AnimSystem.CountRunning(tips)));
            sizes.Add(tips.transform.localScale.x);
        }

        // Distinct folds the 200 pairs into one, so a single visit with another count fails the
        // test.
        Assert.Equal((0, 1), Assert.Single(counts.Distinct()));

        Assert.True(sizes.Distinct().Count() > 1, "The tips pulse.");
    });
}
