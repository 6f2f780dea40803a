/*
 * Builds the planet's shield as an inactive object and paints the texture it wears. Field works
 * out each pixel from its direction on the sphere, with the hexagon lattice in red, cracks in
 * green and soft clouds in blue. Mesh and collider take the same Radius, so what is seen and what
 * is hit agree.
 */
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The force field round the enemy planet.</summary>
public static class ShieldModel
{
    public const float Radius = 18f;

    private const int Width = 768;
    private const int Height = 384;

    // The corners of a geodesic sphere: the ground nearest to each is a hexagon, or one of twelve pentagons.
    private static readonly Vector3[] s_cells = Primitives.Sphere(1f, 4).vertices;

    /// <summary>
    /// Has to follow the cells, which Field reads, since static fields are filled in text order.
    /// </summary>
    private static readonly Texture2D s_field = Texture2D.Generate(Width, Height, Field);

    /// <summary>A shield that is down: inactive, with its collider off.</summary>
    public static GameObject Build()
    {
        var shield = new GameObject("Shield") { tag = Tags.PlanetShield };
        shield.SetActive(false);
        s_field.wrapU = TextureWrap.Repeat;
        s_field.Prefetch();
        var material = new Material(Shader.Find("shield"), BlendMode.Alpha)
        {
            mainTexture = s_field,
            color = Color.Hex(0x38B8FF),
            doubleSided = false,
        };
        MeshRenderer.AddTo(shield, Primitives.Sphere(Radius, 8), material).sortingOrder = EffectStack.AboveThePlanet - 1;
        shield.AddComponent<SphereCollider>(collider => (collider.radius, collider.enabled) = (Radius, false));
        shield.AddComponent<PlanetShield>();
        return shield;
    }

    private static Color Field(float u, float v)
    {
        var direction = SphereMapping.ToDirection(new Vector2(u, v));
        var (nearest, second) = (-1f, -1f);
        foreach (var cell in s_cells)
        {
            // Both right-hand sides use the old values: with 0.9 and 0.8 held, a closeness of 0.95
            // leaves 0.95 and 0.9.
            var closeness = Vector3.Dot(cell, direction);
            (nearest, second) = (Math.Max(nearest, closeness), Math.Max(second, Math.Min(nearest, closeness)));
        }

        // On a border the two are equal and this is 1; a gap of 0.01 already brings it down to
        // about 0.015, which keeps the lines thin.
        var lattice = MathF.Exp((second - nearest) * 420f);
        var cracks = Mathf.Clamp01(1f - Noise.Cell(Noise.Warp(direction, 7f, 0.09f, 2) * 2.6f).Edge * 5f);
        return new Color(lattice, cracks, Mathf.Clamp01(0.5f + Noise.Fractal(direction * 2f + Vector3.one * 4f, 2) * 0.9f));
    }
}
