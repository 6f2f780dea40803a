using OrvelEngine;

namespace OrvelRemoteConsole;

/// <summary>A boot gesture that is looked for in every frame and fires once in a run.</summary>
public abstract class BootTrigger : BootFunctionBase
{
    private Action? OnTriggerBoot;
    private bool isBoot;

    protected abstract bool IsGestureMade { get; }

    public virtual void OnInit(ORCSettingData config, Action? OnTriggerBoot) => this.OnTriggerBoot = OnTriggerBoot;

    public void OnUpdate()
    {
        if (!isBoot && IsGestureMade)
        {
            Debug.Log($"{GetType().Name}.{nameof(OnTriggerBoot)}");
            OnTriggerBoot?.Invoke();
            isBoot = true;
        }
    }

    public void OnGUI()
    {
    }
}
