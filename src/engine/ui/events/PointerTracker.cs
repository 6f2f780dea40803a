namespace OrvelEngine.UI;

/// <summary>Turns the pointer's state, frame by frame, into hover, press, click, drag and wheel events.</summary>
internal sealed class PointerTracker
{
    private const float DragThreshold = 20;

    private readonly PointerEventData _data = new();
    private readonly List<GameObject> _hovered = [];
    private readonly List<RaycastResult> _underPress = [];
    private GameObject? _clickTarget;
    private bool _isPressed;
    private bool _hasBeenUsed;
    private IPanelOpening? _pressPanel;
    private int? _pressOpening;
    private RectTransform? _pressList;
    private Vector2 _pressListPosition;
    private bool _hasWheelTurned;

    /// <summary>See <see cref="EventSystem.isPressOverUI"/>.</summary>
    public bool isPressOverUI { get; private set; }

    public void Step()
    {
        _data.position = Input.mousePosition;
        _data.delta = Input.mouseDelta;
        _data.scrollDelta = new Vector2(0, Input.scrollDelta);
        _hasBeenUsed |= _data.IsPointerMoving() || Input.GetMouseButton(0) || Input.scrollDelta != 0;

        // With the event system off nothing is under the pointer, and a press that is under way ends without a click.
        bool isOn = EventSystem.current != null;
        _data.pointerCurrentRaycast = isOn && _hasBeenUsed ? EventSystem.Raycast(_data.position) : default;
        GameObject? hit = _data.pointerCurrentRaycast.gameObject;
        Hover(hit);

        if (Input.GetMouseButtonDown(0))
        {
            // With the event system off no control answers the press, so it is the world's.
            isPressOverUI = isOn && EventSystem.IsOverUI(_data.pointerCurrentRaycast, _data.position);
        }
        else if (!Input.GetMouseButton(0) && !Input.GetMouseButtonUp(0))
        {
            isPressOverUI = false;
        }

        if (isOn && Input.GetMouseButtonDown(0))
        {
            Press(hit);
        }
        else if (isOn && _isPressed && _data.IsPointerMoving())
        {
            Drag();
        }

        // A turn of the wheel during a press ends its click, as a drag does, even one that came just before the release within
        // the frame: the list under the pointer only scrolls once the release is handled.
        _hasWheelTurned |= Input.scrollDelta != 0;
        if (_isPressed && !(isOn && Input.GetMouseButton(0)))
        {
            Release(hit, isOn);
        }

        if (Input.scrollDelta != 0)
        {
            Send<IScrollHandler>(Nearest<IScrollHandler>(hit), static (handler, data) => handler.OnScroll(data));
        }
    }

    private void Hover(GameObject? hit)
    {
        for (int i = _hovered.Count - 1; i >= 0; i--)
        {
            GameObject left = _hovered[i];
            if (!hit.Exists() || !left.Exists() || !hit.transform.IsChildOf(left.transform))
            {
                _hovered.RemoveAt(i);
                Send<IPointerExitHandler>(left, static (handler, data) => handler.OnPointerExit(data));
            }
        }

        for (GameObject? node = hit; node.Exists(); node = node.Node.parent?.gameObject)
        {
            if (!_hovered.Contains(node))
            {
                _hovered.Add(node);
                Send<IPointerEnterHandler>(node, static (handler, data) => handler.OnPointerEnter(data));
            }
        }
    }

    private void Press(GameObject? hit)
    {
        _isPressed = true;
        _clickTarget = Nearest<IPointerClickHandler>(hit);
        _pressPanel = _clickTarget?.GetComponentInParent<IPanelOpening>();
        _pressOpening = _pressPanel?.opening;
        _pressList = _clickTarget?.GetComponentInParent<ScrollRect>()?.content;
        _pressListPosition = _pressList?.anchoredPosition ?? default;
        if (_clickTarget is not null)
        {
            EventSystem.RaycastAll(_data.position, _underPress);
        }

        _hasWheelTurned = false;
        _data.pressPosition = _data.position;
        _data.pointerPressRaycast = _data.pointerCurrentRaycast;
        _data.pointerPress = Nearest<IPointerDownHandler>(hit) ?? Nearest<IPointerUpHandler>(hit);
        _data.pointerDrag = Nearest<IDragHandler>(hit);
        _data.useDragThreshold = true;
        Send<IPointerDownHandler>(_data.pointerPress, static (handler, data) => handler.OnPointerDown(data));
        Send<IInitializePotentialDragHandler>(_data.pointerDrag, static (handler, data) => handler.OnInitializePotentialDrag(data));
    }

    private void Drag()
    {
        bool tooShort = _data.useDragThreshold && Vector2.Distance(_data.position, _data.pressPosition) < DragThreshold;
        if (_data.pointerDrag == null || (!_data.dragging && tooShort))
        {
            return;
        }

        if (!_data.dragging)
        {
            BeginDrag();
        }

        Send<IDragHandler>(_data.pointerDrag, static (handler, data) => handler.OnDrag(data));
    }

    private void BeginDrag()
    {
        _data.dragging = true;
        Send<IBeginDragHandler>(_data.pointerDrag, static (handler, data) => handler.OnBeginDrag(data));

        // Dragging a list by one of its buttons lets go of the button.
        if (_clickTarget != _data.pointerDrag)
        {
            _clickTarget = null;
        }

        if (_data.pointerPress != _data.pointerDrag)
        {
            LetGo();
        }
    }

    private void Release(GameObject? hit, bool isOn)
    {
        _isPressed = false;
        bool isClick = IsInItsOpening() && !_hasWheelTurned
            && (_clickTarget == Nearest<IPointerClickHandler>(hit) || (isOn && IsTapOnMovedControl(_data.pointerCurrentRaycast)));
        LetGo();
        if (isClick)
        {
            EventSystem.AnswerPlayer(this, static tracker =>
                tracker.Send<IPointerClickHandler>(tracker._clickTarget, static (handler, data) => handler.OnPointerClick(data)));
        }

        if (_data.dragging)
        {
            Send<IEndDragHandler>(_data.pointerDrag, static (handler, data) => handler.OnEndDrag(data));
        }

        (_clickTarget, _data.pointerDrag, _data.dragging) = (null, null, false);
        (_pressPanel, _pressList) = (null, null);
        _underPress.Clear();
    }

    // A press is meant for the panel as it was when the pointer went down, not for that panel on its way out, nor for the same
    // panel opened once more, wherever it comes up.
    private bool IsInItsOpening() => _pressPanel is null || (_pressOpening is { } opening && _pressPanel.opening == opening);

    // A tap whose pointer stayed where it pressed is meant for the control it pressed, even when that control moved from
    // under the pointer meanwhile, as one does in a panel that grows or flies in: the player aimed at what was drawn there.
    // The control must still be the one that a press on its own middle reaches, so that one covered in the meantime, or
    // taken off the screen, is not clicked. A pointer that went as far as a drag lets go of it, as ever, and so does a list
    // that scrolled under it: the player then sees another row there. Nor is it the control's when it ends over anything
    // that takes the pointer and was not already beneath the control when it was pressed, such as another window, or a
    // panel or button of its own window, that came up or slid in under the finger meanwhile: the player aimed at that one.
    // What lay beneath the control all along, the panel it sits on or its window's shade, leaves the tap to the control.
    private bool IsTapOnMovedControl(RaycastResult hit) =>
        _clickTarget.Exists() && !_data.dragging && Vector2.Distance(_data.position, _data.pressPosition) < DragThreshold
        && (_pressList is null || _pressList.anchoredPosition == _pressListPosition)
        && (hit.graphic is null || _underPress.Contains(hit))
        && _clickTarget.transform is RectTransform control
        && Nearest<IPointerClickHandler>(EventSystem.Raycast(control.screenRect.center).gameObject) == _clickTarget;

    private void LetGo()
    {
        Send<IPointerUpHandler>(_data.pointerPress, static (handler, data) => handler.OnPointerUp(data));
        _data.pointerPress = null;
    }

    private static GameObject? Nearest<THandler>(GameObject? from)
    {
        for (GameObject? node = from; node.Exists(); node = node.Node.parent?.gameObject)
        {
            for (int i = 0; i < node.components.Count; i++)
            {
                if (node.components[i] is { isActiveAndEnabled: true } and THandler)
                {
                    return node;
                }
            }
        }

        return null;
    }

    private void Send<THandler>(GameObject? target, Action<THandler, PointerEventData> deliver)
    {
        for (int i = 0; target.Exists() && i < target.components.Count; i++)
        {
            if (target.components[i] is { isActiveAndEnabled: true } and THandler handler)
            {
                Shielded.Run(handler, _data, deliver);
            }
        }
    }
}
