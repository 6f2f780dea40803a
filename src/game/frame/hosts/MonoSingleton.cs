using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>A single behaviour on an object that is kept across scenes, placed in a scene or created on first use.</summary>
public abstract class MonoSingleton<T> : Behaviour where T : MonoSingleton<T>, new()
{
    private static T? mInstance;

    public static T Instance
    {
        get
        {
            if (mInstance != null)
            {
                return mInstance;
            }

            // Adding the component wakes it, so OnAwake runs before Init.
            mInstance = new GameObject(typeof(T).Name).AddComponent<T>();
            mInstance.Init();
            return mInstance;
        }
    }

    /// <summary>The instance if there is one. Unlike <see cref="Instance"/> it creates none.</summary>
    public static T? Existing => mInstance;

    public void DestroyThis() => Destroy(gameObject);

    /// <summary>Runs only for an instance that <see cref="Instance"/> created.</summary>
    protected virtual void Init() { }

    protected virtual void OnAwake() { }

    protected virtual void OnStart() { }

    protected sealed override void Awake()
    {
        if (mInstance == null)
        {
            gameObject.name = typeof(T).Name;
            mInstance = (T)this;
        }

        KeepAcrossScenes(gameObject);
        OnAwake();
    }

    protected sealed override void Start() => OnStart();

    protected override void OnDestroy() => mInstance = null;
}
