namespace OrvelEngine;

/// <summary>A part of a <see cref="GameObject"/>. Its lifecycle hooks run inside the call that causes them, each guarded.</summary>
public abstract class Component : EngineObject
{
    [Serialized] private bool _enabled = true;
    private bool _isAwake;
    private bool _isLeaving;

    public GameObject gameObject { get; internal set; } = null!;

    /// <summary>Throws once the object is destroyed.</summary>
    public Transform transform => gameObject.transform;

    public override string name
    {
        get => gameObject.name;
        set => gameObject.name = value;
    }

    public bool enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool isActiveAndEnabled { get; private set; }

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public T RequireComponent<T>() where T : class => gameObject.RequireComponent<T>();
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>Once, when the object is first active in the world, even if this component is disabled.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Refreshes the components and hands the list back to its pool.</summary>
    internal static void RefreshAll(List<Component> components)
    {
        foreach (var component in components)
        {
            component.Refresh();
        }

        ListPool<Component>.Return(components);
    }

    /// <summary>Runs whichever hooks are due. Any hook may change the state again, so it is read anew at each step.</summary>
    internal void Refresh()
    {
        if (gameObject is null)
        {
            return;
        }

        if (!IsInPlay)
        {
            OnLeftPlay();
        }
        else if (!_isAwake)
        {
            _isAwake = true;
            Shielded.Run(this, static self => self.Awake());
        }

        var running = _enabled && IsInPlay;
        if (running == isActiveAndEnabled)
        {
            return;
        }

        isActiveAndEnabled = running;
        OnRunningChanged();
        Shielded.Run(this, running ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void SayFarewell()
    {
        if (_isLeaving)
        {
            return;
        }

        _isLeaving = true;
        Refresh();
        if (_isAwake)
        {
            Shielded.Run(this, static self => self.OnDestroy());
        }
    }

    internal void MarkDestroyed() => base.DestroyNow();

    internal override void DestroyNow()
    {
        SayFarewell();
        gameObject.Detach(this);
        MarkDestroyed();
    }

    private protected bool IsInPlay => gameObject.activeInHierarchy && !_isLeaving;

    /// <summary>The engine's own bookkeeping, which a subclass's hooks cannot replace.</summary>
    private protected virtual void OnRunningChanged() { }

    private protected virtual void OnLeftPlay() { }
}
