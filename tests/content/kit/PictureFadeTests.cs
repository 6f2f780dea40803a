/*
 * Follows one picture from unmade to fully shown in a real window on a virtual X screen. The
 * picture's pixel maker blocks on an event that the test holds, so the test decides when the
 * pixels can be finished. Until then the image must stay invisible; afterwards its alpha must rise
 * to 1 without the preview's colour ever reaching the screen.
 */
using System.Threading;
using Craterfall.Content;
using Craterfall.Desktop;
using Craterfall.Tests.DesktopTests;
using Craterfall.Tests.EngineTests;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Tests.ContentTests;

/// <summary>In a window, since a world without one never makes its pictures.</summary>
[Collection(WindowTests.OneWindow)]
public class PictureFadeTests
{
    private static readonly Color32 s_standIn = new(255, 0, 0, 255);
    private static readonly Color32 s_made = new(0, 255, 0, 255);

    [WindowFact]
    public void A_picture_is_hidden_while_its_pixels_are_made_and_then_fades_in_without_its_standIn()
    {
        using var screen = new VirtualScreen();
        using var release = new ManualResetEventSlim();
        // Must come before the WindowHost is made, which opens its window on the display named in
        // this process's environment.
        screen.UseInThisProcess();

        // Let go in the end in any case, so that no worker is left waiting.
        try
        {
            World.Run(() =>
            {
                using var host = new WindowHost(new WindowOptions { Size = new WindowSize(90, 160), IsScripted = true });
                var picture = new Texture2D(4, 4, () =>
                {
                    // Holds back the pixels until the test sets the event, which keeps the hidden
                    // phase from depending on timing.
                    release.Wait();
                    return Enumerable.Repeat(s_made, 16).ToArray();
                })
                { preview = new Texture2D(1, 1, () => [s_standIn]) };
                var image = Stage.NewCanvas().Add<RawImage>(width: 1080, height: 1920);
                image.texture = picture;
                image.And<PictureFade>(fade => fade.picture = image);

                for (var frame = 0; frame < 5; frame++)
                {
                    host.RunFrame();
                    // Checks the component's alpha and the screen itself, since a preview drawn in
                    // spite of the alpha would show only in the photograph.
                    Assert.Equal((0f, Color.black), (image.color.a, Middle(Screenshots.Shown(host))));
                }

                release.Set();
                // Bounded, so that a picture that never becomes ready fails the checks below and
                // does not hang the test.
                for (var frame = 0; frame < 1000 && !picture.isReady; frame++)
                {
                    host.RunFrame();
                }

                var alphas = new List<float>();
                // Runs two frames beyond the nominal fade. A fade of 0.5 seconds at 60 frames a
                // second would give 32 rounds.
                for (var frame = 0; frame < PictureFade.FadeSeconds * Application.targetFrameRate + 2; frame++)
                {
                    host.RunFrame();
                    alphas.Add(image.color.a);
                    Assert.True(image.color.a == 0 || Middle(Screenshots.Shown(host)).g > 0, "The stand-in was shown.");
                }

                // Equality with its own sorted copy means that alpha never falls, though
                // neighbours may be equal. A start below 0.5 rules out a picture that simply pops
                // in.
                Assert.True(alphas.SequenceEqual(alphas.Order()) && alphas[0] < 0.5f && alphas[^1] == 1f, string.Join(" ", alphas));
                Assert.Equal((Color)s_made, Middle(Screenshots.Shown(host)));
                Assert.Empty(World.Errors);
            });
        }
        finally
        {
            release.Set();
        }
    }

    private static Color Middle(Texture2D photograph) => photograph.GetPixel(photograph.width / 2, photograph.height / 2);
}
