using OrvelEngine;

namespace Craterfall.Content;

/// <summary>Puts the burst of a hit on the cockpit where the player saw the missile strike.</summary>
internal sealed class OnTheGlass : Behaviour
{
    public Transform effect = null!;

    // Before the particles are born, late in the same frame.
    protected override int ExecutionOrder => -1;

    protected override void LateUpdate()
    {
        if (Camera.main is { } camera)
        {
            effect.position = Windscreen.Show(camera.transform, transform.position);
        }
    }
}
