using Craterfall.Content;
using Craterfall.Desktop;
using OrvelEngine;

namespace Craterfall.Tests.DesktopTests;

/// <summary>
/// The planet as the device draws it with its far side left out, against the same planet sent whole: no patch that shows may be
/// missing, from play's distance or from an eye low over a wound. Drawn in a window of its own, so it takes turns with the others.
/// </summary>
[Collection(WindowTests.OneWindow)]
public class PlanetPictureTests
{
    // 270 x 480 pixels, all picture.
    private static readonly WindowSize s_size = new(270, 480);

    /// <summary>As the planets' globe is cut.</summary>
    private const int PatchRows = 5;

    private const float DeepestWound = 8.5f;
    private const float BowlWidth = 30f;
    private const float LowEye = 0.05f;

    private static readonly Color s_space = Color.blue;

    public static TheoryData<string> Views => ["play", "play, flat", "dented, from afar", "close above a deep bowl", "across a deep bowl from its rim"];

    [WindowTheory]
    [MemberData(nameof(Views))]
    public void A_planet_with_its_far_side_left_out_is_drawn_as_one_sent_whole(string view) => InWindow(host =>
    {
        var globe = Globe();
        var camera = new GameObject("Eye").AddComponent<Camera>(lens => (lens.backgroundColor, lens.clearFlags) = (s_space, CameraClearFlags.SolidColor));
        var whole = Look(view, globe, camera);
        var planet = MeshRenderer.AddTo(new GameObject("Planet"), globe, Material.Lit(Color.white));
        var sentWhole = MeshRenderer.AddTo(new GameObject("Planet sent whole"), whole, Material.Lit(Color.white));

        sentWhole.gameObject.SetActive(false);
        var drawn = Screenshots.Photograph(host);
        var trianglesSent = globe.patches!.shownRuns.ToArray().Sum(run => run.Length) / 3;
        planet.gameObject.SetActive(false);
        sentWhole.gameObject.SetActive(true);
        var expected = Screenshots.Photograph(host);

        Assert.True(trianglesSent < globe.triangles.Length / 3, $"All {trianglesSent} triangles were sent.");
        Assert.True(Count(expected, pixel => Differs(pixel, s_space)) > s_size.Width * s_size.Height / 10, "The planet is hardly in the picture.");
        var missing = Count(drawn, expected, Differs);
        Assert.True(missing == 0, $"{missing} pixels differ from the planet sent whole.");
    });

    // Flat, from play's distance: a disc, every pixel of it planet and every pixel round it space, whichever way its triangles are sent.
    [WindowFact]
    public void A_planet_seen_flat_is_a_whole_disc() => InWindow(host =>
    {
        var camera = new GameObject("Eye").AddComponent<Camera>(lens => (lens.backgroundColor, lens.clearFlags) = (s_space, CameraClearFlags.SolidColor));
        var globe = Globe();
        Look("play, flat", globe, camera);
        MeshRenderer.AddTo(new GameObject("Planet"), globe, Material.Lit(Color.white));

        var picture = Screenshots.Photograph(host);

        // The globe's edge runs between its corners on the sphere, so it lies within a hair of the sphere's outline.
        var (centre, radius) = (new Vector2(s_size.Width, s_size.Height) / 2f, Planets.Radius / camera.orthographicSize * s_size.Height / 2f);
        const float Edge = 2f;
        var wrong = new List<string>();
        for (var x = 0; x < s_size.Width; x++)
        {
            for (var y = 0; y < s_size.Height; y++)
            {
                var distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), centre);
                var isSpace = !Differs(picture.GetPixel(x, y), s_space);
                if ((distance < radius - Edge && isSpace) || (distance > radius + Edge && !isSpace))
                {
                    wrong.Add($"({x}, {y})");
                }
            }
        }

        Assert.True(wrong.Count == 0, $"{wrong.Count} pixels are wrong, such as {string.Join(" ", wrong.Take(5))}.");
    });

    private static Mesh Globe() => Primitives.Sphere(Planets.Radius, Planets.Subdivisions, PatchRows);

    /// <summary>Dents the globe as the view needs, aims the camera, and gives a copy of the globe that is not in patches.</summary>
    private static Mesh Look(string view, Mesh globe, Camera camera)
    {
        var bowl = new Vector3(0.3f, 0.5f, -1f).normalized;
        var (side, across) = (Vector3.Cross(bowl, Vector3.up).normalized, Vector3.Cross(bowl, Vector3.Cross(bowl, Vector3.up)).normalized);
        var rim = (bowl * Planets.Radius + side * 7.5f).normalized;
        if (view.Contains("dented", StringComparison.Ordinal))
        {
            globe.SetVertices(Dented(globe, new Random(3)));
        }
        else if (view.Contains("bowl", StringComparison.Ordinal))
        {
            globe.SetVertices([.. globe.normals.ToArray().Select(up => up * Ground(up))]);
        }

        globe.RecalculateNormals();
        camera.orthographic = view.Contains("flat", StringComparison.Ordinal);
        camera.orthographicSize = Planets.Radius * 1.5f;
        (camera.transform.position, camera.transform.rotation) = view switch
        {
            // A hair above the floor, which curves up all round, where the floor's patches cannot be judged by their middles alone.
            "close above a deep bowl" => Aim(Above((bowl * Planets.Radius + side * 0.9f - across * 0.3f).normalized, LowEye), side * 2f - bowl),
            "across a deep bowl from its rim" => Aim(Above(rim, 0.4f), bowl * (Planets.Radius - DeepestWound) - Above(rim, 0.4f)),
            _ => Aim(new Vector3(0f, 25f, -40f), -new Vector3(0f, 25f, -40f)),
        };

        camera.nearClipPlane = LowEye;
        return new Mesh(globe.positions.ToArray(), globe.triangles.ToArray(), normals: globe.normals.ToArray());

        static (Vector3, Quaternion) Aim(Vector3 from, Vector3 towards) => (from, Quaternion.LookRotation(towards));

        Vector3 Above(Vector3 up, float height) => up * (Ground(up) + height);

        // As deep as a wound can go, curving up to the undented ground.
        float Ground(Vector3 up) => Planets.Radius - DeepestWound * Math.Max(0f, 1f - MathF.Pow(Vector3.Angle(up, bowl) / BowlWidth, 2f));
    }

    /// <summary>Craters of every size and depth on rough ground.</summary>
    private static Vector3[] Dented(Mesh globe, Random luck)
    {
        var craters = Enumerable.Range(0, 10)
            .Select(_ => (Centre: new Vector3(luck.NextSingle() - 0.5f, luck.NextSingle() - 0.5f, luck.NextSingle() - 0.5f).normalized,
                Width: 5f + luck.NextSingle() * 25f, Depth: luck.NextSingle() * 8f))
            .ToArray();
        return [.. globe.normals.ToArray().Select(up =>
            up * (Planets.Radius + (luck.NextSingle() - 0.5f) * 0.4f - craters.Where(crater => Vector3.Angle(up, crater.Centre) < crater.Width).Sum(crater => crater.Depth)))];
    }

    private static bool Differs(Color pixel, Color other)
    {
        var difference = pixel - other;
        return new Vector3(difference.r, difference.g, difference.b).magnitude > 0.02f;
    }

    private static int Count(Texture2D picture, Func<Color, bool> isIt) =>
        Enumerable.Range(0, picture.width).Sum(x => Enumerable.Range(0, picture.height).Count(y => isIt(picture.GetPixel(x, y))));

    private static int Count(Texture2D picture, Texture2D other, Func<Color, Color, bool> isIt) =>
        Enumerable.Range(0, picture.width).Sum(x => Enumerable.Range(0, picture.height).Count(y => isIt(picture.GetPixel(x, y), other.GetPixel(x, y))));

    private static void InWindow(Action<WindowHost> test)
    {
        using var screen = new VirtualScreen();
        screen.UseInThisProcess();
        World.Run(() =>
        {
            using var host = new WindowHost(new WindowOptions { Size = s_size, IsScripted = true });
            test(host);
            Assert.Empty(World.Errors);
        });
    }
}
