namespace OrvelEngine.UI;

/// <summary>
/// The listeners of a control. They are called from a snapshot, so one may unhook itself or others, or close its window, mid-call.
/// </summary>
public abstract class ControlEventBase<TListener>
    where TListener : Delegate
{
    [Serialized]
    private protected List<BoundCall> _bound = [];

    protected TListener? Listeners { get; private set; }

    public void AddListener(TListener listener) => Listeners = (TListener)Delegate.Combine(Listeners, listener);

    public void RemoveListener(TListener listener) => Listeners = (TListener?)Delegate.Remove(Listeners, listener);

    /// <summary>Drops what code has added. Calls that content has bound stay.</summary>
    public void RemoveAllListeners() => Listeners = null;

    /// <summary>Binds an operation as content does: in a copy of the template it is called on the copy of the target.</summary>
    /// <param name="operation">Must reach objects of the template only through its argument.</param>
    public void Bind<TTarget>(TTarget target, Action<TTarget> operation)
        where TTarget : EngineObject => _bound.Add(new BoundCall(target, (owner, _) => operation((TTarget)owner)));

    private protected void CallBound(object? value)
    {
        for (int i = 0; i < _bound.Count; i++)
        {
            _bound[i].Invoke(value);
        }
    }
}

[Serializable]
public class ControlEvent : ControlEventBase<Action>
{
    public void Invoke()
    {
        Action? listeners = Listeners;
        CallBound(null);
        listeners?.Invoke();
    }
}

[Serializable]
public class ControlEvent<T> : ControlEventBase<Action<T>>
{
    /// <summary>Binds an operation that takes the event's value.</summary>
    public void Bind<TTarget>(TTarget target, Action<TTarget, T> operation)
        where TTarget : EngineObject => _bound.Add(new BoundCall(target, (owner, value) => operation((TTarget)owner, (T)value!)));

    public void Invoke(T value)
    {
        Action<T>? listeners = Listeners;
        if (_bound.Count > 0)
        {
            CallBound(value);
        }

        listeners?.Invoke(value);
    }
}
