using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The particles behind a projectile. Once detached they live out their time and go back to the pool.</summary>
public sealed class Wake : Behaviour
{
    private const float LingerSeconds = 2f;

    public void Detach()
    {
        foreach (var system in GetComponentsInChildren<ParticleSystem>())
        {
            system.Stop();
        }

        GameObjectManager.DestroyGameObjectByPool(gameObject, LingerSeconds);
    }
}
