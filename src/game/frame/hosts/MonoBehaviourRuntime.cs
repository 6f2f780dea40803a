using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>Relays the engine's callbacks to plain classes and hosts their routines.</summary>
public class MonoBehaviourRuntime : MonoSingleton<MonoBehaviourRuntime>
{
    public CallBack? OnUpdate;

    /// <summary>Raised after <see cref="OnUpdate"/>, with the frame's scaled time.</summary>
    public CallBack<float>? OnUpdateExpend;

    public CallBack? OnFixedUpdate;
    public CallBack? OnLateUpdate;
    public CallBack? OnGUIUpdate;
    public CallBack? OnDrawGizmosUpdate;
    public CallBack? OnApplicationExit;

    protected override void Update()
    {
        OnUpdate?.Invoke();
        OnUpdateExpend?.Invoke(Time.deltaTime);
    }

    protected override void FixedUpdate() => OnFixedUpdate?.Invoke();

    protected override void LateUpdate() => OnLateUpdate?.Invoke();

    protected override void OnGUI() => OnGUIUpdate?.Invoke();

    protected override void OnDrawGizmos() => OnDrawGizmosUpdate?.Invoke();

    protected override void OnApplicationQuit() => OnApplicationExit?.Invoke();
}
