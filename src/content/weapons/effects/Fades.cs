using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The ways in which particles come and go.</summary>
public static class Fades
{
    private static readonly Color s_gone = Color.white.WithAlpha(0f);

    public static Gradient Out { get; } = new(Color.white, s_gone);

    /// <summary>Most of the light is gone in the first third.</summary>
    public static Gradient Quickly { get; } = new(Color.white, Color.white.WithAlpha(0.4f), Color.white.WithAlpha(0.12f), s_gone);

    public static Gradient Late { get; } = new(Color.white, Color.white, s_gone);

    public static Gradient InAndOut { get; } = new((0f, s_gone), (0.2f, Color.white), (1f, s_gone));
}
