using Matrix3x2 = System.Numerics.Matrix3x2;

namespace OrvelEngine.UI;

/// <summary>A graphic that is on show, with all that its ancestors add to it.</summary>
internal struct CanvasItem
{
    public Graphic Graphic;
    public Camera? Camera;
    public float CanvasScale;
    public (float CameraDepth, int Layer, int Order, int Arrival) Rank;

    /// <summary>The part of the screen that its masks leave.</summary>
    public Rect? Clip;

    public ControlLook Look;

    /// <summary>The scaling, on the screen, that comes from the looks of the controls it is in.</summary>
    public Matrix3x2 LookTransform;

    public bool HasRaycaster;

    public readonly bool IsHitBy(Vector2 point) =>
        Graphic.raycastTarget && HasRaycaster
        && (Clip is not { } clip || clip.Contains(point) != Graphic.DrawsOutsideMask)
        && Graphic.rectTransform.ContainsScreenPoint(point)
        && PassesFilters(point);

    private readonly bool PassesFilters(Vector2 point)
    {
        for (Transform? node = Graphic.transform; node != null; node = node.parent)
        {
            IReadOnlyList<Component> components = node.gameObject.components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is IRaycastFilter filter && components[i].enabled && !filter.IsRaycastLocationValid(point))
                {
                    return false;
                }
            }
        }

        return true;
    }
}
