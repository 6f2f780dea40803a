using OrvelEngine;

namespace Craterfall.Content;

/// <summary>Keeps its object's forward axis pointing away from the planet's centre.</summary>
public sealed class FaceOutwards : Behaviour
{
    protected override int ExecutionOrder => -1;

    protected override void LateUpdate() => transform.forward = transform.position;
}
