using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>A behaviour that is ticked in the order of its level, from when it is first enabled until it is destroyed.</summary>
public class MonoBehaviourExtend : Behaviour
{
    /// <summary>Lower levels tick first.</summary>
    public int callLevel = 1;

    public void UpdateEx() => OnUpdate();

    public void FixedUpdateEx() => OnFixedUpdate();

    public void LateUpdateEx() => OnLateUpdate();

    public void OnGUIEx() => OnGUIUpdate();

    protected virtual void OnUpdate() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnGUIUpdate() { }

    protected override void OnEnable() => MonoBehaviourManager.Add(this);

    protected override void OnDestroy() => MonoBehaviourManager.Remove(this);
}
