using System.Threading;

namespace OrvelEngine;

/// <summary>Anything the engine manages: scene objects, their components, and assets.</summary>
/// <remarks>A destroyed object stays a valid reference and dictionary key; ask <see cref="ObjectExtensions.Exists"/> before using it.</remarks>
public abstract class EngineObject
{
    private const long NominalSize = 256;
    private static int s_lastInstanceId;

    public virtual string name { get; set; } = "";
    public int instanceId { get; } = Interlocked.Increment(ref s_lastInstanceId);
    public bool isDestroyed { get; private protected set; }

    /// <summary>A rough figure, in bytes, for deciding what to unload.</summary>
    public virtual long memorySize => NominalSize;

    /// <summary>Destroys at the end of the frame, or of the frame in which the scaled delay runs out.</summary>
    public static void Destroy(EngineObject? target, float delay = 0f)
    {
        if (target.Exists())
        {
            Destruction.Schedule(target, delay);
        }
    }

    public static void DestroyImmediate(EngineObject? target)
    {
        if (target.Exists())
        {
            target.DestroyNow();
        }
    }

    /// <summary>Copies a template or a live object, keeping its local pose, and wakes the copy before returning.</summary>
    public static GameObject Instantiate(GameObject original, Transform? parent = null) => Cloner.Instantiate(original, parent, null);

    public static GameObject Instantiate(GameObject original, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Cloner.Instantiate(original, parent, (position, rotation));

    /// <summary>Lets a root object and everything under it outlive scene changes.</summary>
    public static void KeepAcrossScenes(GameObject root) => root.isKept = true;

    /// <summary>Looks among active objects only.</summary>
    public static T? FindObjectOfType<T>() where T : class =>
        SceneGraph.FindActive(static candidate => candidate.GetComponent<T>() is not null)?.GetComponent<T>();

    public static T[] FindObjectsOfType<T>() where T : class =>
        [.. SceneGraph.Roots.Where(root => root.gameObject.activeSelf).SelectMany(root => root.GetComponentsInChildren<T>())];

    public override string ToString() => $"{name} ({TypeNames.FullName(GetType())})";

    /// <summary>Lets go of what the object holds outside the heap. Runs when it is destroyed, and when an asset is unloaded.</summary>
    protected internal virtual void Release()
    {
    }

    internal virtual void DestroyNow()
    {
        isDestroyed = true;
        Release();
    }

    private protected void ThrowIfDestroyed() => ObjectDisposedException.ThrowIf(isDestroyed, this);
}
