using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>Recycles its object a while after each activation. The timer outlives an earlier recycling, and so hits a reuse.</summary>
public class TimeToRecycleSelf : Behaviour
{
    private const float LifeSeconds = 8;

    protected override void OnEnable() => GameObjectManager.DestroyGameObjectByPool(gameObject, LifeSeconds);
}
