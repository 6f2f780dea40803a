using Craterfall.Frame;

namespace Craterfall.UI;

/// <summary>One listener's registration on the bus, kept by its owner so that it can be undone.</summary>
public class InputEventRegisterInfo : IHeapObjectInterface
{
    public string eventKey = "";

    public virtual void OnInit()
    {
    }

    public virtual void OnPop()
    {
    }

    public virtual void OnPush()
    {
    }

    public virtual void AddListener()
    {
    }

    /// <summary>Undoes <see cref="AddListener"/> and gives the record back to its pool: call it once, then forget the record.</summary>
    public virtual void RemoveListener()
    {
    }
}

/// <summary>A registration for events of one class. Subclasses also hook the control that the events come from.</summary>
public class InputEventRegisterInfo<T> : InputEventRegisterInfo where T : IInputEventBase
{
    public InputEventHandle<T> callBack = null!;

    public override void AddListener() => InputManager.AddListener(eventKey, callBack);

    public override void RemoveListener()
    {
        InputManager.RemoveListener(eventKey, callBack);
        Release();
    }

    /// <summary>Lets go of the control, if any, and returns the record to the pool of its own class.</summary>
    protected virtual void Release() => HeapObjectPool<InputEventRegisterInfo<T>>.PutObject(this);
}
