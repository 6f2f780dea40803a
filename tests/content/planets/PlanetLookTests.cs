/*
 * Checks the planets' pictures pixel by pixel for a solid centre, clear edges and mutual
 * difference, and checks that building and stepping a planet without drawing it leaves its texture
 * unmade.
 */
using Craterfall.Content;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Tests.ContentTests;

public class PlanetLookTests
{
    [Fact]
    public void The_eight_pictures_show_different_worlds_on_a_clear_ground() => World.Run(() =>
    {
        Planets.Register();
        Screen.pixelScale = 0.04f;
        var pictures = Enum.GetValues<PlanetType>()
            .Select(type => Resources.Require<Texture2D>(Planets.PicturePath(type)).GetPixels()).ToList();
        // Takes the pictures to be square and of one size: the side found from the first serves as
        // row length for the rest.
        var side = (int)MathF.Sqrt(pictures[0].Length);

        foreach (var picture in pictures)
        {
            Assert.Equal(1f, picture[side / 2 * side + side / 2].a);
            // Covers the first row (i < side) and the first column (i % side == 0).
            Assert.All(picture.Where((_, i) => i < side || i % side == 0), edge => Assert.InRange(edge.a, 0f, 0.3f));
            Assert.All(pictures.Where(other => other != picture), other =>
                Assert.InRange(picture.Zip(other, Difference).Average(), 0.08f, 3f));
        }

        // Weighted by both alphas, so a pixel that is clear in either picture counts for nothing.
        // Opaque pure red against opaque pure green gives 2; the most possible is 3.
        static float Difference(Color a, Color b) => (MathF.Abs(a.r - b.r) + MathF.Abs(a.g - b.g) + MathF.Abs(a.b - b.b)) * a.a * b.a;
    });

    [Fact]
    public void A_planet_that_is_never_drawn_makes_no_textures() => World.Run(() =>
    {
        Planets.Register();
        Planets.Prefetch(PlanetType.Earth);
        var planet = EngineObject.Instantiate(Template.Build(() => Planets.Build(PlanetType.Earth, "Planet")));
        World.Step();

        Assert.False(((Texture2D)planet.RequireComponent<Renderer>().material.mainTexture!).isReady);
        Assert.Empty(World.Errors);
    });
}
