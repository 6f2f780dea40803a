using OrvelEngine;

namespace Craterfall.Content;

/// <summary>Keeps parts of a scene's panel in step with the state that they show. It runs just before each frame is drawn.</summary>
public sealed class Mirror : Behaviour
{
    internal Action? Refresh { get; set; }

    protected override void LateUpdate() => Refresh?.Invoke();
}
