/*
 * Steps the world by hand through clips and checks the poses and callbacks they leave. A step is a
 * thirtieth of a second, so a clip of half a second takes 15. The first test plays, switches,
 * loops and clears clips on ClipPlayer itself; the second goes through UIAnimationPlayer.
 */
using Craterfall.Sdk;
using OrvelEngine;
using OrvelEngine.UI;
using varnolite;
using static Craterfall.Content.Kit;

namespace Craterfall.Tests.SdkTests;

public class ClipPlayerTests
{
    [Fact]
    public void A_clip_poses_its_nodes_holds_its_end_and_makes_way_for_the_next() => World.Run(() =>
    {
        var player = Group(Group(Group().Named("Hand").Hidden().Out(out RectTransform hand)).Named("Arm").X(7).Out(out RectTransform arm))
            .With<ClipPlayer>().Get<ClipPlayer>();
        player.clips =
        [
            new AnimationClip("reach").Show("Arm/Hand").Move("Arm", (0.5f, Vector2.zero), (1, new Vector2(150, 0), Ease.Linear)),
            new AnimationClip("pulse").Fade("", (0, 0), (0.5f, 1)),
        ];
        List<string> completed = [];
        player.Completed += clip => completed.Add(clip.name);

        player.Play("reach");
        Assert.Equal((true, 0), (hand.gameObject.activeSelf, arm.anchoredPosition.x));
        World.Step(18);
        // 18 steps are 0.6 s, a fifth of the way from the key at 0.5 s to the one at 1 s, and a
        // fifth of 150 is 30.
        Assert.Equal(30, arm.anchoredPosition.x, 0.01f);
        World.Step(60);
        Assert.Equal(150, arm.anchoredPosition.x);

        player.Play("pulse", loop: true);
        Assert.Equal((false, 7), (hand.gameObject.activeSelf, arm.anchoredPosition.x));
        // 35 steps complete the half-second loop twice and stop inside the third round; the next
        // 30 would complete it again if ClearTracks had not ended it.
        World.Step(35);
        player.ClearTracks();
        World.Step(30);
        Assert.Equal(["reach", "pulse", "pulse"], completed);
        Assert.Equal(1, player.RequireComponent<CanvasGroup>().alpha);
        Assert.Throws<ArgumentException>(() => player.Play("dance"));
    });

    [Fact]
    public void An_enter_clip_calls_back_after_its_length_and_a_missing_exit_clip_never() => World.Run(() =>
    {
        var panel = Group().With<ClipPlayer>().With<UIAnimationPlayer>().Get<UIAnimationPlayer>();
        panel.enterAni = new AnimationClip("grow").Scale("", (0, 0), (0.5f, 2));
        int calls = 0;
        panel.Play(enter: true, () => calls++);
        // A callback from the missing exit clip would show as ten in the total.
        panel.Play(enter: false, () => calls += 10);
        World.Step(14);
        Assert.Equal(0, calls);
        World.Step(30);
        Assert.Equal((1, 2), (calls, panel.transform.localScale.x));
    });
}
