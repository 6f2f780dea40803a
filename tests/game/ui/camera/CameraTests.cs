/*
 * Steps the screen fade and the camera shake frame by frame and checks their state after a set
 * number of steps. Each test runs inside World.Run, and the expected opacities follow from a step
 * of 1/30 second. The fade is reached through static calls and a shared Instance, while shakers
 * are components that CameraShakerManager finds by tag.
 */
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Tests.UITests;

public class CameraTests
{
    [Fact]
    public void A_fade_goes_to_black_and_back_while_time_stands_still() => World.Run(() =>
    {
        Time.timeScale = 0;
        List<float> alphas = [];
        // The fade in takes 15 frames, the hold 6 and the fade out 15. Frame 6 gives 0.2 / 0.5 =
        // 0.4, frame 21 is still black with one callback made, and frame 46 is past the end.
        CameraFade.FadeInToOut(0.5f, 0.2f, 0.5f, () => alphas.Add(CameraFade.Instance.alpha), () => alphas.Add(CameraFade.Instance.alpha));
        World.Step(6);
        Assert.Equal(0.4f, CameraFade.Instance.alpha, 0.01f);
        World.Step(15);
        Assert.Equal([1], alphas);
        Assert.Equal(1, CameraFade.Instance.alpha);
        World.Step(25);
        Assert.Equal([1, 0], alphas);
        Assert.False(CameraFade.IsFading);
    });

    [Fact]
    public void A_new_fade_completes_the_running_one_and_goes_on_from_its_opacity() => World.Run(() =>
    {
        int calls = 0;
        CameraFade.FadeIn(1, () => calls++);
        World.Step(15);
        // The first fade stands at 0.5 after 15 frames, and six frames of this one take off 0.2.
        // The expected 0.3 shows that the delay of 10 is not waited out here.
        CameraFade.FadeOut(1, delay: 10);
        World.Step(6);
        Assert.Equal(1, calls);
        Assert.Equal(0.3f, CameraFade.Instance.alpha, 0.01f);

        CameraFade.FadeIn(1, () => CameraFade.FadeOut(0.1f, () => calls++));
        // Cutting the fade in short runs its callback, which starts a fade out of its own. Both
        // fade outs must still report, taking calls from 1 to 3.
        CameraFade.FadeOut(0.1f, () => calls++);
        World.StepSeconds(1);
        Assert.Equal((3, 0), (calls, CameraFade.Instance.alpha));
    });

    [Fact]
    public void A_scene_change_drops_the_overlay_with_its_fades_and_what_is_drawn_after_it_keeps_its_colour() => World.Run(() =>
    {
        int calls = 0;
        CameraFade.FadeIn(1, () => calls++);
        var watcher = new GameObject("Watcher").AddComponent<GuiWatcher>();
        World.Step(15);
        // The overlay is about half opaque by now, so a GUI colour left behind by it would show
        // here as an alpha below 1.
        Assert.Equal(1, watcher.Alpha);

        EngineObject.DestroyImmediate(CameraFade.Instance.gameObject);
        World.Step(40);
        Assert.Equal((0, true, 0f), (calls, CameraFade.IsFading, CameraFade.Instance.alpha));
    });

    [Fact]
    public void Shakes_rock_the_camera_gently_without_moving_it_and_leave_it_level() => World.Run(() =>
    {
        var shaker = new GameObject("Main Camera").AddComponent<CameraShaker>();
        shaker.StartShake(magnitude: 2, roughness: 2, fadeInTime: 1);
        shaker.ShakeOnce(0.001f, 10, 1, 1);
        List<float> yaws = [];
        for (int frame = 0; frame < 120; frame++)
        {
            World.Step();
            yaws.Add(shaker.rotAddShake.y);
        }

        Assert.InRange(Math.Abs(yaws[0]), 0, 0.1f);
        Assert.InRange(yaws.Max(Math.Abs), 0.5f, 1.001f);
        // The one-off shake has faded in and out within these 4 seconds, which leaves the
        // sustained one.
        Assert.Single(shaker.ShakeInstances);
        Assert.NotEqual(Quaternion.identity, shaker.transform.localRotation);

        shaker.RemoveAllShaker();
        World.Step();
        Assert.Equal((Quaternion.identity, Vector3.zero), (shaker.transform.localRotation, shaker.transform.position));

        InputFeed.PressKey(KeyCode.E);
        World.Step();
        Assert.Equal(2.5f, Assert.Single(shaker.ShakeInstances).Magnitude);
    });

    [Fact]
    public void A_tag_stays_with_the_first_shaker_that_took_it() => World.Run(() =>
    {
        var first = new GameObject("Eye").AddComponent<CameraShaker>();
        // The duplicate logs the first error below, and destroying it must not unregister the
        // tag's holder.
        EngineObject.DestroyImmediate(new GameObject("Eye").AddComponent<CameraShaker>());
        Assert.Same(first, CameraShakerManager.GetCameraShaker("Eye"));
        EngineObject.DestroyImmediate(first);
        Assert.Null(CameraShakerManager.GetCameraShaker("Eye"));
        Assert.Equal(["有重复的CameraShake tag ：Eye object: Eye", "未找到GetCameraShake tag：Eye"], World.Errors);
    });

    private sealed class GuiWatcher : Behaviour
    {
        public float Alpha { get; private set; }

        protected override void OnGUI() => Alpha = GUI.color.a;
    }
}
