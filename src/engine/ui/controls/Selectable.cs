namespace OrvelEngine.UI;

/// <summary>A control that answers to the pointer with a hovered, a pressed and a disabled look.</summary>
public abstract class Selectable : UIBehaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    private const float FadeSeconds = 0.1f;

    /// <summary>Off, the control looks disabled and swallows presses. One that is not <c>enabled</c> looks normal and lets them by.</summary>
    public bool interactable = true;

    public ControlLook hoveredLook = ControlLook.Hovered;
    public ControlLook pressedLook = ControlLook.Pressed;
    public ControlLook disabledLook = ControlLook.Disabled;

    private ControlLook _from = ControlLook.Normal;
    private ControlLook _to = ControlLook.Normal;
    private float _fade = 1;
    private bool _isHovered;
    private bool _isPressed;

    /// <summary>The look it is drawn with now.</summary>
    public ControlLook look => _fade >= 1 ? _to : _from.Towards(_to, _fade);

    public void OnPointerEnter(PointerEventData eventData) => _isHovered = true;

    public void OnPointerExit(PointerEventData eventData) => _isHovered = false;

    public virtual void OnPointerDown(PointerEventData eventData) => _isPressed = true;

    public virtual void OnPointerUp(PointerEventData eventData) => _isPressed = false;

    protected override void OnEnable() => (_to, _fade) = (WantedLook(), 1);

    protected override void OnDisable() => (_isHovered, _isPressed, _to, _fade) = (false, false, ControlLook.Normal, 1);

    protected override void LateUpdate()
    {
        ControlLook wanted = WantedLook();
        if (wanted != _to)
        {
            (_from, _to, _fade) = (look, wanted, 0);
        }

        _fade = Math.Min(1, _fade + (Time.unscaledDeltaTime / FadeSeconds));
    }

    private ControlLook WantedLook() =>
        !interactable ? disabledLook : _isPressed ? pressedLook : _isHovered ? hoveredLook : ControlLook.Normal;
}
