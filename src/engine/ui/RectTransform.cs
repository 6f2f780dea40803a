using Matrix3x2 = System.Numerics.Matrix3x2;

namespace OrvelEngine;

/// <summary>
/// A transform that is also a rectangle, tied to its parent's by two anchors. On a canvas, world units are screen units.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 s_middle = new(0.5f, 0.5f);

    public enum Axis
    {
        Horizontal,
        Vertical,
    }

    /// <summary>The lower left anchor, from (0, 0) at the parent's bottom left to (1, 1).</summary>
    [field: Serialized]
    public Vector2 anchorMin { get; set => Write(ref field, value); } = s_middle;

    [field: Serialized]
    public Vector2 anchorMax { get; set => Write(ref field, value); } = s_middle;

    /// <summary>The point of the rectangle that is its origin, and that it turns and scales about.</summary>
    [field: Serialized]
    public Vector2 pivot { get; set => Write(ref field, value); } = s_middle;

    /// <summary>How much larger the rectangle is than the area between its anchors.</summary>
    [field: Serialized]
    public Vector2 sizeDelta { get; set => Write(ref field, value); } = new(100, 100);

    /// <summary>The pivot's place, measured from the same point of the area between the anchors.</summary>
    public Vector3 anchoredPosition3D
    {
        get => base.localPosition;
        set => base.localPosition = value;
    }

    public Vector2 anchoredPosition
    {
        get => anchoredPosition3D;
        set => anchoredPosition3D = new Vector3(value.x, value.y, anchoredPosition3D.z);
    }

    public override Vector3 localPosition
    {
        get => anchoredPosition3D + AnchorPoint;
        set => anchoredPosition3D = value - AnchorPoint;
    }

    /// <summary>The lower left corner, measured from the lower left anchor. Setting it leaves the opposite corner in place.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - Vector2.Scale(sizeDelta, pivot);
        set => SetOffsets(value, offsetMax);
    }

    public Vector2 offsetMax
    {
        get => offsetMin + sizeDelta;
        set => SetOffsets(offsetMin, value);
    }

    /// <summary>The rectangle in its own space.</summary>
    public Rect rect
    {
        get
        {
            Vector2 size = AnchorSpan + sizeDelta;
            return new Rect(-Vector2.Scale(size, pivot), size);
        }
    }

    /// <summary>The parent's <see cref="rect"/>; empty when the parent is no rectangle.</summary>
    public Rect parentRect => (parent as RectTransform)?.rect ?? default;

    /// <summary>The upright box round the rectangle as it stands on the screen.</summary>
    public Rect screenRect => Enclose(null);

    internal Matrix3x2 localToScreen
    {
        get
        {
            var world = localToWorldMatrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    private Vector2 AnchorSpan => anchorMin.Equals(anchorMax) ? Vector2.zero : Vector2.Scale(parentRect.size, anchorMax - anchorMin);

    private Vector3 AnchorPoint
    {
        get
        {
            Rect outer = parentRect;
            return outer.min + Vector2.Scale(outer.size, anchorMin + Vector2.Scale(anchorMax - anchorMin, pivot));
        }
    }

    /// <summary>Gives one side its length, whatever the anchors.</summary>
    public void SetSize(Axis axis, float size)
    {
        Vector2 delta = sizeDelta;
        delta[(int)axis] = size - AnchorSpan[(int)axis];
        sizeDelta = delta;
    }

    /// <summary>Makes the rectangle follow its parent's edges at a margin.</summary>
    public void Stretch(float margin = 0)
    {
        (anchorMin, anchorMax) = (Vector2.zero, Vector2.one);
        SetOffsets(Vector2.one * margin, Vector2.one * -margin);
    }

    /// <summary>False when the rectangle is scaled to nothing, so that no point of the screen lies in its plane.</summary>
    public bool ScreenToLocal(Vector2 screenPoint, out Vector2 localPoint)
    {
        bool invertible = Matrix3x2.Invert(localToScreen, out Matrix3x2 toLocal);
        localPoint = invertible ? screenPoint.Through(toLocal) : Vector2.zero;
        return invertible;
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) => ScreenToLocal(screenPoint, out Vector2 point) && rect.Contains(point);

    /// <summary>The upright box round the rectangle in another transform's space.</summary>
    public Rect BoundsRelativeTo(Transform other) => Enclose(other);

    private Rect Enclose(Transform? space)
    {
        Rect own = rect;
        Vector2 low = Vector2.one * float.MaxValue;
        Vector2 high = -low;
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[own.min, own.max, new(own.xMin, own.yMax), new(own.xMax, own.yMin)])
        {
            Vector3 world = TransformPoint(corner);
            Vector2 point = space?.InverseTransformPoint(world) ?? world;
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }

        return Rect.MinMax(low, high);
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + Vector2.Scale(sizeDelta, pivot);
    }
}
