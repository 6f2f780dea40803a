namespace Craterfall.Sdk;

/// <summary>How a tween goes from one loop into the next.</summary>
public enum LoopType
{
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,
}
