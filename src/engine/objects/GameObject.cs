namespace OrvelEngine;

/// <summary>A named node of the scene tree, and the components that give it behaviour.</summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> _components = [];

    /// <param name="name">What the object is found by.</param>
    /// <param name="transform">A fresh transform of a special kind, such as a rectangle; a plain one by default.</param>
    public GameObject(string name = "GameObject", Transform? transform = null)
    {
        this.name = name;
        Node = transform ?? new Transform();
        Node.gameObject = this;
        _components.Add(Node);
        SceneGraph.Adopt(this);
    }

    public Transform transform
    {
        get
        {
            ThrowIfDestroyed();
            return Node;
        }
    }

    public string tag { get; set; } = "Untagged";
    public int layer { get; set; }
    public bool activeSelf { get; private set; } = true;

    /// <summary>Active, under active parents only, and part of the world: never true of a template.</summary>
    public bool activeInHierarchy { get; private set; }

    public IReadOnlyList<Component> components => _components;

    /// <summary>The transform, reachable even while the object is being torn down.</summary>
    internal Transform Node { get; }

    internal bool isKept { get; set; }

    /// <summary>Of a root: whether its tree is part of the world rather than a template or a scene under construction.</summary>
    internal bool isWorldRoot { get; set; }

    private bool isDying { get; set; }

    /// <summary>The first active object of that name.</summary>
    public static GameObject? Find(string name) => SceneGraph.FindActive(candidate => candidate.name == name);

    public static GameObject? FindWithTag(string tag) => SceneGraph.FindActive(candidate => candidate.tag == tag);

    public bool CompareTag(string other) => tag == other;

    /// <summary>Wakes, enables or disables the components of the whole subtree before returning.</summary>
    public void SetActive(bool active)
    {
        ThrowIfDestroyed();
        activeSelf = active;
        RefreshActivity();
    }

    /// <summary>A new, empty object at this one's place and on its layer.</summary>
    public GameObject AddChild(string childName)
    {
        var child = new GameObject(childName) { layer = layer };
        child.transform.SetParent(transform, false);
        return child;
    }

    public T AddComponent<T>() where T : Component, new() => Attach(new T());

    /// <summary>Sets the component up before it wakes.</summary>
    public T AddComponent<T>(Action<T> configure) where T : Component, new() => Attach(new T(), configure);

    public Component AddComponent(Type type) => Attach((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>The first component of a class, base class or interface.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public Component? GetComponent(Type type) => _components.Find(type.IsInstanceOfType);

    public T RequireComponent<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"\"{name}\" has no {typeof(T).Name}.");

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public T[] GetComponents<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>Searches this object, then its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = GetComponent<T>();
        for (var i = 0; found is null && i < Node.childCount; i++)
        {
            var child = Node.GetChild(i).gameObject;
            found = includeInactive || child.activeSelf ? child.GetComponentInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Subtree(includeInactive).SelectMany(member => member._components.OfType<T>())];

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class => GetComponent<T>() ?? Node.parent?.gameObject.GetComponentInParent<T>();

    /// <summary>This object and its descendants, each before its children.</summary>
    public IEnumerable<GameObject> Subtree(bool includeInactive = true) => Node.children
        .Where(child => includeInactive || child.gameObject.activeSelf)
        .SelectMany(child => child.gameObject.Subtree(includeInactive))
        .Prepend(this);

    internal void RefreshActivity()
    {
        var changed = ListPool<Component>.Rent();
        MarkActivity(changed);
        Component.RefreshAll(changed);
    }

    /// <summary>Settles the flags of the whole subtree, so that every hook that then runs sees its final state.</summary>
    internal void MarkActivity(List<Component> changed)
    {
        var active = activeSelf && !isDying && (Node.parent?.gameObject.activeInHierarchy ?? isWorldRoot);
        if (active == activeInHierarchy)
        {
            return;
        }

        activeInHierarchy = active;
        changed.AddRange(_components);
        for (var i = 0; i < Node.childCount; i++)
        {
            Node.GetChild(i).gameObject.MarkActivity(changed);
        }
    }

    internal void Detach(Component component) => _components.Remove(component);

    internal override void DestroyNow()
    {
        if (isDying)
        {
            return;
        }

        isDying = true;
        RefreshActivity();

        // Every farewell hook runs while the whole subtree can still be reached.
        var doomed = Subtree().ToArray();
        foreach (var component in doomed.SelectMany(member => member._components).ToArray())
        {
            component.SayFarewell();
        }

        Node.Unlink();
        foreach (var member in Subtree())
        {
            member.isDestroyed = true;
            member._components.ForEach(static component => component.MarkDestroyed());
        }
    }

    private T Attach<T>(T component, Action<T>? configure = null) where T : Component
    {
        ThrowIfDestroyed();
        component.gameObject = this;
        configure?.Invoke(component);
        _components.Add(component);
        component.Refresh();
        return component;
    }
}
