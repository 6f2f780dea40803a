namespace OrvelEngine;

/// <summary>Builds objects outside the world, where nothing wakes: they can be read, and copied with <see cref="EngineObject.Instantiate(GameObject, Transform)"/>.</summary>
public static class Template
{
    public static T Build<T>(Func<T> build)
    {
        T result = default!;
        SceneGraph.Construct(() => result = build());
        return result;
    }
}
