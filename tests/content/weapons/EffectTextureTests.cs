using Craterfall.Content;
using OrvelEngine;

namespace Craterfall.Tests.ContentTests;

public class EffectTextureTests
{
    // A glow is drawn only within its reach, so a filtered sample beyond it must find nothing: every texel that such a
    // sample touches lies within one texel on each axis of it. Colours are multiplied by alpha on their way to the device.
    [Fact]
    public void The_glow_shows_nothing_beyond_its_reach() => World.Run(() =>
    {
        var glow = EffectTextures.Glow;
        var texel = 2f / glow.width;
        var nearest = EffectTextures.GlowReach - texel * MathF.Sqrt(2);
        for (var y = 0; y < glow.height; y++)
        {
            for (var x = 0; x < glow.width; x++)
            {
                var centre = new Vector2((x + 0.5f) * texel - 1, (y + 0.5f) * texel - 1);
                if (centre.magnitude > nearest)
                {
                    Assert.Equal(0, ((Color32)glow.GetPixel(x, y)).a);
                }
            }
        }

        Assert.InRange(((Color32)glow.GetPixel(glow.width / 2, glow.height / 2)).a, 250, 255);
    });
}
