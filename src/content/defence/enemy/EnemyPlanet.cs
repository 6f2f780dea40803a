using Craterfall.Gameplay;
using OrvelEngine;
using OrvelEngine.Rendering;

namespace Craterfall.Content;

/// <summary>The enemy planet as a whole: the globe, its crown of spires, and its shield.</summary>
internal static class EnemyPlanet
{
    private const uint Iron = 0x262029;
    private const uint Blade = 0x5A5260;
    private const uint Ember = 0xFF3020;

    // Rooted so deep that no crater leaves one afloat.
    private const float RootRadius = 9f;

    private static readonly PlanetModel s_model = new(new WarWorld());

    public static void Prefetch()
    {
        Planets.Prefetch(s_model);
        Rehearsal.Add(() => Template.Build(ShieldModel.Build));
    }

    public static GameObject Build()
    {
        var planet = Planets.Build(s_model, nameof(DefencePlanet));
        var spires = planet.AddChild("Spires");
        spires.transform.localRotation = SpaceScenery.OpeningView;
        MeshRenderer.AddTo(spires, Spires(), Material.Lit(Color.white, gloss: 0.7f, emission: Color.Hex(0x100204)));

        var shield = ShieldModel.Build();
        shield.AddComponent<ShieldFeedback>();
        planet.AddComponent<DefencePlanet>(enemy => enemy.ShieldObj = shield);
        return planet;
    }

    /// <summary>Rings of spires round the axis of the eye, the tallest on the outline that the player sees first.</summary>
    private static Mesh Spires()
    {
        var hull = new HullBuilder();
        AddRing(hull, degreesFromEye: 80f, count: 8, turn: 0.5f, height: 7.6f, width: 2.6f);
        AddRing(hull, degreesFromEye: 76f, count: 8, turn: 0f, height: 4.4f, width: 2f);
        AddRing(hull, degreesFromEye: 100f, count: 16, turn: 0.5f, height: 4.2f, width: 1.7f);
        AddRing(hull, degreesFromEye: 138f, count: 7, turn: 0f, height: 4.6f, width: 2f);
        AddRing(hull, degreesFromEye: 180f, count: 1, turn: 0f, height: 7f, width: 2.6f);
        return hull.ToMesh();
    }

    private static void AddRing(HullBuilder hull, float degreesFromEye, int count, float turn, float height, float width)
    {
        for (var i = 0; i < count; i++)
        {
            var pose = Quaternion.AngleAxis((i + turn) * 360f / count, Vector3.forward) * Quaternion.Euler(180f - degreesFromEye, 0f, 0f);

            // A diamond across the spire, at a share of its height. The tips curl forwards like claws.
            Vector3[] Section(float up, float girth)
            {
                var middle = new Vector3(0f, up > 0f ? -up * up * height * 0.3f : 0f, Math.Max(Planets.Radius + up * height, RootRadius));
                return Array.ConvertAll([Vector3.right * 0.7f, Vector3.up, Vector3.left * 0.7f, Vector3.down],
                    (Vector3 corner) => pose * (middle + corner * (girth * width)));
            }

            hull.Lofted(Iron, Section(-2f, 0.6f), Section(0f, 1f), Section(0.26f, 0.66f))
                .Lofted(Ember, Section(0.26f, 0.6f), Section(0.33f, 0.54f))
                .Lofted(Blade, Section(0.33f, 0.62f), Section(0.68f, 0.27f))
                .Lofted(Ember, Section(0.68f, 0.27f), Section(1f, 0.01f));
        }
    }
}
