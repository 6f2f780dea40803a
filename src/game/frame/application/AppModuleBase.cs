/*
 * Gives a module empty hooks to override and an Enable switch that turns a change of state into a
 * call of OnEnable or OnDisable. The other hooks are not called from here, so a disabled module
 * still gets its updates unless the caller reads Enable first.
 */
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>Base of an optional application module. Whoever creates a module drives its hooks.</summary>
public abstract class AppModuleBase
{
    private bool enable = true;

    public bool Enable
    {
        get => enable;
        // A module starts out enabled without OnEnable having run, so setting true on a new one
        // does nothing.
        set
        {
            if (enable && !value)
            {
                Debug.Log(GetType().Name + " Run OnDisable");
                OnDisable();
            }
            else if (!enable && value)
            {
                Debug.Log(GetType().Name + " Run OnEnable");
                OnEnable();
            }

            // Stored after the hook: the hook still reads the old value, and one that throws
            // leaves the state unchanged.
            enable = value;
        }
    }

    public virtual string GetModuleName() => GetType().Name;

    public virtual string GetModuleVersion() => "";

    public virtual void OnCreate() { }

    public virtual void OnStart() { }

    public virtual void OnEnable() { }

    public virtual void OnUpdate() { }

    public virtual void OnFixedUpdate() { }

    public virtual void OnLateUpdate() { }

    public virtual void OnGUIUpdate() { }

    public virtual void OnDisable() { }

    public virtual void OnApplicationQuit() { }

    public virtual void OnDrawGizmosUpdate() { }

    public virtual void OnReleaseCache() { }

    public virtual void OnApplicationPause(bool pauseStatus) { }

    public virtual void OnApplicationFocus(bool focusStatus) { }

    public virtual void OnDestroy() { }
}
