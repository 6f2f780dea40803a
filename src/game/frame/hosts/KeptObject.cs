using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>Creates the scene objects that services live on for the whole run.</summary>
public static class KeptObject
{
    public static GameObject Create(string name)
    {
        var host = new GameObject(name);
        EngineObject.KeepAcrossScenes(host);
        return host;
    }

    public static T Create<T>(string name) where T : Component, new() => Create(name).AddComponent<T>();
}
