/*
 * Starts the game as a returning player and compares two photographs of each opening frame, so
 * that a planet drawn with unfinished art shows up as differing pixels. Bad frames are collected
 * and reported together after the loop. The test then waits for the real pictures and checks that
 * the planets have faded in fully.
 */
using Craterfall.Content;
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Screens;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Tests.DesktopTests;

/// <summary>The carousel as a returning player first sees it, in a window whose workers are still making its art.</summary>
[Collection(WindowTests.OneWindow)]
public class CarouselOpeningTests
{
    /// <summary>The planets zoom in over half a second.</summary>
    private const int OpeningFrames = 18;

    [WindowFact]
    public void From_its_first_frame_the_carousel_shows_its_planets_sharp_or_not_at_all() => WindowTests.PlayInWindow((host, player) =>
    {
        player.WaitForWindow<ModeWindow>();
        AppConfigManager.IsUserFirstLogin = false;
        player.Click("BtnStart");
        player.WaitUntil(() => SceneManager.activeScene.name == nameof(SceneName.GameScene));
        Assert.True(player.IsIn<HomeStatus>());

        var blurred = new List<string>();
        for (var frame = 0; frame < OpeningFrames; frame++)
        {
            // Taken before the wait, so frame 0 is the one in which the game scene was found
            // active.
            var (shown, made) = Screenshots.PhotographTwice(host);
            if (CountDiffering(shown, made) is var count and > 0)
            {
                blurred.Add($"{count} pixels in frame {frame}");
            }

            player.Wait();
        }

        Assert.True(blurred.Count == 0, $"Stand-ins were shown: {string.Join(", ", blurred)}.");

        // And every planet does come into view, in the end.
        var pictures = Enum.GetValues<PlanetType>().Select(planet => Resources.Require<Texture2D>(Planets.PicturePath(planet))).ToArray();
        // Without this half, a carousel that never showed its planets would pass the comparison
        // above.
        player.WaitUntil(() => pictures.All(picture => picture.isReady), seconds: 120);
        player.WaitSeconds(PictureFade.FadeSeconds + 0.1f);
        Assert.All(UIManager.GetUI<HomeWindow>()!.placeTrans, slot => Assert.Equal(1f, slot.GetComponent<RawImage>()!.color.a));
        Assert.Null(player.Errors.TakeUnexpected());
    });

    /// <summary>
    /// Counts pixels whose colours lie more than 0.02 apart, leaving alpha out: 0.01 in each
    /// channel gives about 0.017 and passes, 0.02 in each gives about 0.035 and counts.
    /// </summary>
    private static int CountDiffering(Texture2D picture, Texture2D other)
    {
        var differing = 0;
        for (var x = 0; x < picture.width; x++)
        {
            for (var y = 0; y < picture.height; y++)
            {
                var difference = picture.GetPixel(x, y) - other.GetPixel(x, y);
                differing += new Vector3(difference.r, difference.g, difference.b).magnitude > 0.02f ? 1 : 0;
            }
        }

        return differing;
    }
}
