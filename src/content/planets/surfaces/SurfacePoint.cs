using OrvelEngine;

namespace Craterfall.Content;

/// <summary>What a planet is like at one place.</summary>
/// <param name="Ground">The colour in full daylight.</param>
/// <param name="Height">In the planet's radii. It only shades: the mesh stays a sphere until it is hit.</param>
internal readonly record struct SurfacePoint(Color Ground, float Height)
{
    /// <summary>How much the ground mirrors the sun, from 0 for dust to 1 for water.</summary>
    public float Gloss { get; init; }

    /// <summary>The ground's own light, from 0 to 1.</summary>
    public float Glow { get; init; }

    /// <summary>The cloud cover, from 0 to 1.</summary>
    public float Cloud { get; init; }
}
