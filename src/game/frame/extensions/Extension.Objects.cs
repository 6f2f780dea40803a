/*
 * Layer, activation and component helpers for scene objects. The Transform overloads of the
 * component lookup all end in the GameObject one, so a change there reaches every caller.
 */
using OrvelEngine;

namespace KelpCodeBase;

public static partial class Extension
{
    /// <summary>Sets the layer of the object and of everything below it.</summary>
    public static void SetLayer(this GameObject go, int layer)
    {
        go.layer = layer;
        for (int i = 0; i < go.transform.childCount; i++)
        {
            // Each child runs the same method, so the walk goes depth first down to objects
            // without children.
            go.transform.GetChild(i).gameObject.SetLayer(layer);
        }
    }

    /// <summary>
    /// Compares the object's own flag, so a call that would change nothing never reaches the
    /// engine.
    /// </summary>
    public static void SetActiveOptimize(this GameObject go, bool isActive)
    {
        if (go.activeSelf != isActive)
        {
            go.SetActive(isActive);
        }
    }

    /// <summary>
    /// AddComponent runs only when the lookup gives null, so a component that is found is returned
    /// and not doubled.
    /// </summary>
    public static T GetOrAdd<T>(this GameObject go) where T : Component, new() => go.GetComponent<T>() ?? go.AddComponent<T>();

    public static T GetOrAdd<T>(this Transform transform) where T : Component, new() => transform.gameObject.GetOrAdd<T>();

    public static T GetOrAddComponent<T>(this Transform transform) where T : Component, new() => transform.GetOrAdd<T>();
}
