using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>The look of a rounded plate. Vary one with <c>with</c>.</summary>
public sealed record PlateStyle(Shading Fill, float Radius)
{
    /// <summary>A radius that makes a pill of a rectangle and a disc of a square.</summary>
    public const float Round = 10_000;

    public Shading Rim { get; init; }

    public float RimWidth { get; init; } = 2;

    /// <summary>A halo if light, a shadow if dark.</summary>
    public Shading Glow { get; init; }

    public float GlowReach { get; init; } = 32;
}
