/*
 * Checks that two shakes in a row leave no object displaced. The second starts while the first is
 * still off its place, and the timer named after CameraTool must be gone at the end.
 */
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Tests.GameplayTests;

public class CameraToolTests
{
    [Fact]
    public void A_second_shake_takes_over_and_both_objects_end_where_they_began() => Scenario.Run(player =>
    {
        player.Wait(5);
        var (first, second) = (Kept(), Kept());
        CameraTool.shake(first, 1f, 0.2f);
        player.Wait(5);
        Assert.NotEqual(Vector3.zero, first.position);

        CameraTool.shake(second, 1f, 0.2f);
        player.Wait(30);
        Assert.Equal((Vector3.zero, Vector3.zero), (first.position, second.position));
        Assert.False(Frame.Timer.GetIsExistTimer(nameof(CameraTool)));
    });

    /// <summary>
    /// Kept across scenes, so that a scene change during the scenario does not destroy the object.
    /// </summary>
    private static Transform Kept()
    {
        var kept = new GameObject();
        EngineObject.KeepAcrossScenes(kept);
        return kept.transform;
    }
}
