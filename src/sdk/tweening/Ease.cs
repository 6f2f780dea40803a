namespace Craterfall.Sdk;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Ease
{
    Linear,
    OutQuad,
    InOutSine,
}
