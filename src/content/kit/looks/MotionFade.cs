using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>Fades its object out as a rectangle that the window animates shrinks away or leaves its place.</summary>
public sealed class MotionFade : UIBehaviour
{
    public CanvasGroup group = null!;
    public RectTransform mover = null!;

    /// <summary>The anchored position at which the object is fully shown.</summary>
    public Vector2 rest;

    /// <summary>The distance from there at which it is gone.</summary>
    public float reach;

    protected override void LateUpdate() =>
        group.alpha = Mathf.Clamp01(Math.Min(mover.localScale.x, 1 - ((mover.anchoredPosition - rest).magnitude / reach)));
}
