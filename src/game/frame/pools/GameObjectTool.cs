using KelpCodeBase;
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>Puts objects from the pool back in a known pose.</summary>
public static class GameObjectTool
{
    public static void ResetTransform(GameObject go, bool isLocal = true) => go.transform.ResetTransform(isLocal);

    public static void SetParentAndReset(GameObject child, GameObject parent) => child.transform.SetParentAndReset(parent.transform);
}
