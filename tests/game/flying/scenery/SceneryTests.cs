/*
 * Measures how the background's texture offsets move over time in a running flight and in a paused
 * one. The offsets are read from the one material that the layers share, before and after a wait.
 */
using Craterfall.Flying;
using OrvelEngine;
using static Craterfall.Tests.FlyingTests.FlightFixture;

namespace Craterfall.Tests.FlyingTests;

public class SceneryTests
{
    [Fact]
    public void Layers_that_share_a_mesh_scroll_each_at_its_own_speed_and_stand_still_in_a_pause() => InEmptySky(player =>
    {
        // Picks the object that carries the most Background components, which is where several
        // layers share one mesh.
        var layers = EngineObject.FindObjectsOfType<Background>().GroupBy(layer => layer.gameObject).MaxBy(group => group.Count())!;
        Background[] scrolls = [.. layers];
        Assert.Equal(3, scrolls.Length);
        // Two layers with the same texture name would write to the same offset, so their speeds
        // could not be told apart.
        Assert.Equal(3, scrolls.Select(scroll => scroll.textureName).Distinct().Count());
        Material material = layers.Key.RequireComponent<MeshRenderer>().material;

        // Reads the material afresh at each call and copies the offsets into a new array, so an
        // earlier result stays as a snapshot.
        Vector2[] Offsets() => [.. scrolls.Select(scroll => material.GetVector(scroll.textureName + "_ST")).Select(st => new Vector2(st.z, st.w))];
        Vector2[] before = Offsets();
        float start = Time.time;
        player.WaitSeconds(2);
        // The wait can end a little past two seconds, so the expected scroll is worked out from
        // the time that really passed.
        float elapsed = Time.time - start;
        Vector2[] after = Offsets();
        for (int i = 0; i < scrolls.Length; i++)
        {
            Assert.Equal(0, after[i].x - before[i].x, 5);
            Assert.Equal(scrolls[i].backgroundSpeed * elapsed, after[i].y - before[i].y, 3);
        }

        player.Click("BtnPause");
        before = Offsets();
        player.WaitSeconds(1);
        Assert.Equal(before, Offsets());
    });
}
