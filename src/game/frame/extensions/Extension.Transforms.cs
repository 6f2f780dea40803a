/*
 * Changes one component of a transform's position, angles or scale, or resets them together. A
 * setter reads the whole vector, replaces one component and writes the vector back through a
 * private With method, which returns the transform so that calls can be chained. The resets use
 * the same With methods.
 */
using OrvelEngine;

namespace KelpCodeBase;

public static partial class Extension
{
    /// <summary>
    /// World space: y and z are written back as just read. With (1, 2, 3) and x 9 the position
    /// becomes (9, 2, 3).
    /// </summary>
    public static Transform SetPositionX(this Transform t, float x) => t.WithPosition(t.position with { x = x });

    public static Transform SetPositionY(this Transform t, float y) => t.WithPosition(t.position with { y = y });

    public static Transform SetPositionZ(this Transform t, float z) => t.WithPosition(t.position with { z = z });

    /// <summary>
    /// Measured from the parent, unlike SetPositionX.
    /// </summary>
    public static Transform SetLocalPositionX(this Transform t, float x) => t.WithLocalPosition(t.localPosition with { x = x });

    public static Transform SetLocalPositionY(this Transform t, float y) => t.WithLocalPosition(t.localPosition with { y = y });

    public static Transform SetLocalPositionZ(this Transform t, float z) => t.WithLocalPosition(t.localPosition with { z = z });

    /// <summary>
    /// World angles. The other two are read back from the engine and written again with the new
    /// one.
    /// </summary>
    public static Transform SetEulerAnglesX(this Transform t, float x) => t.WithAngles(t.eulerAngles with { x = x });

    public static Transform SetEulerAnglesY(this Transform t, float y) => t.WithAngles(t.eulerAngles with { y = y });

    public static Transform SetEulerAnglesZ(this Transform t, float z) => t.WithAngles(t.eulerAngles with { z = z });

    public static Transform SetLocalEulerAnglesX(this Transform t, float x) => t.WithLocalAngles(t.localEulerAngles with { x = x });

    public static Transform SetLocalEulerAnglesY(this Transform t, float y) => t.WithLocalAngles(t.localEulerAngles with { y = y });

    public static Transform SetLocalEulerAnglesZ(this Transform t, float z) => t.WithLocalAngles(t.localEulerAngles with { z = z });

    /// <summary>
    /// The scale setters work on the local scale; there is no world variant here.
    /// </summary>
    public static Transform SetScaleX(this Transform t, float x) => t.WithScale(t.localScale with { x = x });

    public static Transform SetScaleY(this Transform t, float y) => t.WithScale(t.localScale with { y = y });

    public static Transform SetScaleZ(this Transform t, float z) => t.WithScale(t.localScale with { z = z });

    /// <summary>Sets the local scale; with recursion, that of everything below as well.</summary>
    public static void RecursionSetScale(this Transform t, Vector3 scale, bool recursion = true)
    {
        t.localScale = scale;
        // Without recursion the condition fails before the first pass, so only this transform
        // changes.
        for (int i = 0; recursion && i < t.childCount; i++)
        {
            // Leaves the flag at its default of true, so the walk reaches every depth. Each level
            // gets the same local scale, and these multiply: with 2 throughout, a child appears at
            // 4 and a grandchild at 8.
            t.GetChild(i).RecursionSetScale(scale);
        }
    }

    /// <summary>
    /// The flag chooses between the parent's space and world space for position and rotation only.
    /// </summary>
    public static void ResetTransform(this Transform t, bool isLocal = true)
    {
        if (isLocal)
        {
            t.ResetLocalPosition().ResetLocalRotation();
        }
        else
        {
            t.WithPosition(Vector3.zero).WithAngles(Vector3.zero);
        }

        // The scale is reset locally in both cases, so under a parent scaled by 2 the object still
        // appears doubled.
        t.ResetLocalScale();
    }

    public static Transform ResetLocalPosition(this Transform t) => t.WithLocalPosition(Vector3.zero);

    public static Transform ResetLocalRotation(this Transform t) => t.WithLocalAngles(Vector3.zero);

    public static Transform ResetLocalScale(this Transform t) => t.WithScale(Vector3.one);

    public static void SetParentAndReset(this Transform t, Transform? parent)
    {
        t.SetParent(parent);
        // Has to follow SetParent, because the local values it clears are measured from the new
        // parent.
        t.ResetTransform();
    }

    private static Transform WithPosition(this Transform t, Vector3 position)
    {
        t.position = position;
        return t;
    }

    private static Transform WithLocalPosition(this Transform t, Vector3 position)
    {
        t.localPosition = position;
        return t;
    }

    private static Transform WithAngles(this Transform t, Vector3 angles)
    {
        t.eulerAngles = angles;
        return t;
    }

    private static Transform WithLocalAngles(this Transform t, Vector3 angles)
    {
        t.localEulerAngles = angles;
        return t;
    }

    private static Transform WithScale(this Transform t, Vector3 scale)
    {
        t.localScale = scale;
        return t;
    }
}
