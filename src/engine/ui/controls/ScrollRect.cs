namespace OrvelEngine.UI;

/// <summary>Moves a larger content behind a viewport, by dragging (with inertia) and by the wheel.</summary>
public class ScrollRect : UIBehaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private const float StoppedSpeed = 10;
    private const float SpringRate = 14;
    private const float WheelRate = 22;
    private const float SnapDistance = 0.5f;

    // The share of a pull beyond the end that the content follows.
    private const float Stretch = 0.35f;

    /// <summary>A child of the viewport.</summary>
    public RectTransform content = null!;

    /// <summary>None means the scroll view's own rectangle.</summary>
    public RectTransform? viewport;

    public bool horizontal = true;
    public bool vertical = true;

    /// <summary>The share of its speed that the content still has a second after it was let go.</summary>
    public float decelerationRate = 0.1f;

    /// <summary>The distance of one notch of the wheel.</summary>
    public float scrollSensitivity = 160;

    /// <summary>Raised with the normalized position in each frame in which the content has moved.</summary>
    public ControlEvent<Vector2> onValueChanged = new();

    private bool _isDragging;
    private Vector2 _grabbedPoint;
    private Vector2 _grabbedPosition;
    private Vector2 _wheelToGo;
    private Vector2 _lastPosition;
    private (Vector2 View, Vector2 Content) _lastSizes;

    public Vector2 velocity { get; set; }

    public RectTransform viewRect => viewport ?? rectTransform;

    /// <summary>(0, 0) shows the content's bottom left, (1, 1) its top right. Content that fits is at its top left.</summary>
    public Vector2 normalizedPosition
    {
        get
        {
            (Vector2 hidden, Vector2 before) = Overhang();
            return new Vector2(hidden.x > 0 ? before.x / hidden.x : 0, hidden.y > 0 ? before.y / hidden.y : 1);
        }

        set
        {
            (Vector2 hidden, Vector2 before) = Overhang();
            StopMovement();
            MoveBy(before - Vector2.Scale(value, hidden));
        }
    }

    public float verticalNormalizedPosition
    {
        get => normalizedPosition.y;
        set => normalizedPosition = normalizedPosition with { y = value };
    }

    public void StopMovement() => (velocity, _wheelToGo) = (Vector2.zero, Vector2.zero);

    /// <summary>Runs when the viewport or the content has changed its size.</summary>
    public virtual void Rebuild()
    {
        if (content != null)
        {
            _lastSizes = (viewRect.rect.size, content.rect.size);
        }
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) => StopMovement();

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        _isDragging = content != null && viewRect.ScreenToLocal(eventData.pressPosition, out _grabbedPoint);
        _grabbedPosition = content?.anchoredPosition ?? Vector2.zero;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (_isDragging && viewRect.ScreenToLocal(eventData.position, out Vector2 point))
        {
            Vector2 move = _grabbedPosition + (point - _grabbedPoint) - content.anchoredPosition;
            MoveBy(move + (WayBack(move) * (1 - Stretch)));
        }
    }

    public virtual void OnEndDrag(PointerEventData eventData) => _isDragging = false;

    public virtual void OnScroll(PointerEventData eventData)
    {
        if (content == null)
        {
            return;
        }

        float distance = eventData.scrollDelta.y * scrollSensitivity;
        velocity = Vector2.zero;
        _wheelToGo += vertical ? new Vector2(0, -distance) : new Vector2(distance, 0);
        _wheelToGo += WayBack(_wheelToGo);
    }

    /// <summary>Every move that scrolling makes goes through here.</summary>
    protected virtual void SetContentAnchoredPosition(Vector2 position) => content.anchoredPosition = position;

    protected override void OnDisable()
    {
        _isDragging = false;
        StopMovement();
    }

    protected override void LateUpdate()
    {
        // A glide, like the world, takes one short step after a stall rather than flinging the content out of view.
        float seconds = MathF.Min(Time.unscaledDeltaTime, Time.MaximumDeltaTime);
        if (content == null || seconds <= 0)
        {
            return;
        }

        bool resized = _lastSizes != (viewRect.rect.size, content.rect.size);
        if (resized)
        {
            Rebuild();
        }

        if (_isDragging)
        {
            velocity = Vector2.Lerp(velocity, (content.anchoredPosition - _lastPosition) / seconds, 0.5f);
        }
        else
        {
            Glide(seconds);
        }

        if (resized || content.anchoredPosition != _lastPosition)
        {
            _lastPosition = content.anchoredPosition;
            onValueChanged.Invoke(normalizedPosition);
        }
    }

    private void Glide(float seconds)
    {
        Vector2 wheelStep = Approach(_wheelToGo, WheelRate, seconds);
        _wheelToGo -= wheelStep;
        velocity = velocity.magnitude < StoppedSpeed ? Vector2.zero : velocity * MathF.Pow(decelerationRate, seconds);

        Vector2 move = wheelStep + (velocity * seconds);
        Vector2 back = WayBack(move);
        velocity = new Vector2(velocity.x * (back.x == 0 ? 1 : Stretch), velocity.y * (back.y == 0 ? 1 : Stretch));
        MoveBy(move + Approach(back, SpringRate, seconds));
    }

    private static Vector2 Approach(Vector2 way, float rate, float seconds) =>
        way.magnitude < SnapDistance ? way : way * (1 - MathF.Exp(-rate * seconds));

    private void MoveBy(Vector2 move)
    {
        move = new Vector2(horizontal ? move.x : 0, vertical ? move.y : 0);
        if (move != Vector2.zero)
        {
            SetContentAnchoredPosition(content.anchoredPosition + move);
        }
    }

    /// <summary>The correction that would bring the content back within its limits after that move.</summary>
    private Vector2 WayBack(Vector2 move)
    {
        (Vector2 hidden, Vector2 before) = Overhang();
        before -= move;
        return new Vector2(
            horizontal ? before.x - Math.Clamp(before.x, 0, hidden.x) : 0,
            vertical ? before.y - Math.Clamp(before.y, 0, hidden.y) : 0);
    }

    /// <summary>How much of the content is out of view, and how much of that lies to the left of and below the viewport.</summary>
    private (Vector2 Hidden, Vector2 Before) Overhang()
    {
        Rect view = viewRect.rect;
        Rect own = content.rect;

        // Content smaller than the viewport counts as grown to its size, away from its pivot.
        Vector2 missing = Vector2.Max(view.size - own.size, Vector2.zero);
        Vector2 corner = (Vector2)content.localPosition + own.min - Vector2.Scale(missing, content.pivot);
        return (Vector2.Max(own.size - view.size, Vector2.zero), view.min - corner);
    }
}
