/*
 * Size setters for UI transforms, each of which goes through the cast in RectTransform.
 */
using OrvelEngine;

namespace KelpCodeBase;

public static partial class Extension
{
    /// <summary>
    /// A transform of another kind throws InvalidCastException here, and so in the size setters
    /// too.
    /// </summary>
    public static RectTransform RectTransform(this Transform t) => (RectTransform)t;

    public static Vector2 SetSizeDelta(this Transform t, Vector2 size) => t.RectTransform().sizeDelta = size;

    /// <summary>
    /// Keeps the other component: (100, 40) with x 60 becomes (60, 40).
    /// </summary>
    public static Vector2 SetSizeDeltaX(this Transform t, float x) => t.SetSizeDelta(t.RectTransform().sizeDelta with { x = x });

    public static Vector2 SetSizeDeltaY(this Transform t, float y) => t.SetSizeDelta(t.RectTransform().sizeDelta with { y = y });
}
