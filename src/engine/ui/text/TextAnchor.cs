namespace OrvelEngine;

/// <summary>One of the nine places in a rectangle that text, or the children of a layout group, can keep to.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

public static class TextAnchorExtensions
{
    /// <summary>The share of the spare room that goes to the left of (x) and above (y) what is aligned.</summary>
    public static Vector2 SpareShare(this TextAnchor anchor) => new((int)anchor % 3 * 0.5f, (int)anchor / 3 * 0.5f);
}
