namespace Craterfall.Sdk;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutSine,
}

internal static class EaseExtensions
{
    /// <summary>The share of the change that is made after a share of the time.</summary>
    public static float Apply(this Ease ease, float progress) => ease switch
    {
        Ease.InQuad => progress * progress,
        Ease.OutQuad => progress * (2f - progress),
        Ease.InOutSine => (1f - MathF.Cos(progress * MathF.PI)) / 2f,
        _ => progress,
    };
}
