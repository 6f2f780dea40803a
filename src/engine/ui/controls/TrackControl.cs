namespace OrvelEngine.UI;

public enum TrackDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>A value that is set by dragging along a track: what sliders and scrollbars share.</summary>
public abstract class TrackControl : Selectable, IInitializePotentialDragHandler, IDragHandler
{
    public ControlEvent<float> onValueChanged = new();
    public TrackDirection direction;

    /// <summary>Its anchors are moved within its parent, which is the track.</summary>
    public RectTransform? handleRect;

    [Serialized]
    private float _value;

    protected TrackControl()
    {
        // A track that grew under the pointer would no longer match its hit area.
        hoveredLook = ControlLook.Hovered with { Scale = 1 };
        pressedLook = hoveredLook;
    }

    public float value
    {
        get => _value;
        set
        {
            float before = _value;
            SetValueWithoutNotify(value);
            if (_value != before)
            {
                onValueChanged.Invoke(_value);
            }
        }
    }

    private bool IsVertical => direction is TrackDirection.BottomToTop or TrackDirection.TopToBottom;

    private bool IsReversed => direction is TrackDirection.RightToLeft or TrackDirection.TopToBottom;

    public void SetValueWithoutNotify(float newValue)
    {
        _value = Limit(float.IsNaN(newValue) ? 0 : newValue);
        PlaceParts();
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (TryGetShare(eventData, out float share))
        {
            Grab(share);
            MoveTo(share);
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (TryGetShare(eventData, out float share))
        {
            MoveTo(share);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PlaceParts();
    }

    protected abstract float Limit(float wanted);

    protected abstract void PlaceParts();

    /// <summary>The pointer went down at this share of the track.</summary>
    protected virtual void Grab(float share)
    {
    }

    protected abstract void MoveTo(float share);

    /// <summary>Anchors a part between two shares of its parent's length, and across all its breadth.</summary>
    protected void Span(RectTransform? part, float from, float to)
    {
        if (part == null)
        {
            return;
        }

        (float low, float high) = IsReversed ? (1 - to, 1 - from) : (from, to);
        part.anchorMin = IsVertical ? new Vector2(0, low) : new Vector2(low, 0);
        part.anchorMax = IsVertical ? new Vector2(1, high) : new Vector2(high, 1);
    }

    private bool TryGetShare(PointerEventData eventData, out float share)
    {
        share = 0;
        RectTransform track = handleRect?.parent as RectTransform ?? rectTransform;
        if (!interactable || !track.ScreenToLocal(eventData.position, out Vector2 point))
        {
            return false;
        }

        Rect area = track.rect;
        share = IsVertical ? Mathf.InverseLerp(area.yMin, area.yMax, point.y) : Mathf.InverseLerp(area.xMin, area.xMax, point.x);
        share = IsReversed ? 1 - share : share;
        return true;
    }
}
