/*
 * Checks tweens by what they leave behind after a set number of world steps, thirty to the second.
 * The tests cover shakes that overlap, the order of callbacks in looping sequences, and a yoyo
 * that is paused and then loses its target.
 */
using Craterfall.Sdk;
using OrvelEngine;

namespace Craterfall.Tests.SdkTests;

public class TweenLibraryTests
{
    [Fact]
    public void Overlapping_shakes_leave_the_object_exactly_where_it_was() => World.Run(() =>
    {
        var planet = new GameObject().transform;
        for (var hit = 0; hit < 20; hit++)
        {
            // A shake lasts 18 steps and a new one starts after 3, so they begin while the object
            // is displaced. Going back to the position found at the start would leave it off zero.
            Tweens.ShakePosition(planet, 0.6f, 1f, 10, 90f);
            World.Step(3);
            Assert.NotEqual(Vector3.zero, planet.position);
        }

        World.StepSeconds(0.6f);
        Assert.Equal(Vector3.zero, planet.position);
    });

    [Fact]
    public void A_sequence_loops_and_completes_unless_killed_by_its_id() => World.Run(() =>
    {
        var diary = "";
        Tweens.Sequence().AppendCallback(() => diary += "a").Append(Tweens.Float(0f, 1f, 1f, _ => { })).SetLoops(3).OnComplete(() => diary += "!");
        Tweens.Sequence().Append(Tweens.Float(0f, 1f, 1f, _ => { })).AppendCallback(() => diary += "b")
            .SetLoops(3).SetId(123).OnComplete(() => diary += "?");

        World.StepSeconds(1.5f);
        Tweens.Kill(123);
        World.StepSeconds(3f);

        // The first sequence writes "a" at 0, 1 and 2 s and "!" at 3 s. The second writes "b" at 1
        // s and is killed at 1.5 s, before its next "b" and its "?".
        Assert.Equal("aaba!", diary);
    });

    [Fact]
    public void A_yoyo_comes_back_rests_while_paused_and_dies_quietly_with_its_target() => World.Run(() =>
    {
        var hand = new GameObject().transform;
        var tween = Tweens.Scale(hand, Vector3.zero, 1f).SetEase(Ease.Linear).SetLoops(Tween.Endless, LoopType.Yoyo);

        World.Step(54);
        tween.Pause();
        World.Step(10);
        // 54 steps are 1.8 s: one second down to zero, then 0.8 s of the way back up. The ten
        // paused steps add nothing.
        Assert.Equal(0.8f, hand.localScale.x, 1e-3f);

        tween.Play();
        EngineObject.DestroyImmediate(hand.gameObject);
        World.Step();
        Assert.False(tween.IsActive);
        Assert.Empty(World.Errors);
    });
}
