namespace OrvelEngine.UI;

/// <summary>A control that each click turns on or off.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    public ControlEvent<bool> onValueChanged = new();

    /// <summary>Active only while the toggle is on.</summary>
    public GameObject? whenOn;

    /// <summary>Active only while the toggle is off.</summary>
    public GameObject? whenOff;

    [Serialized]
    private bool _isOn;

    public bool isOn
    {
        get => _isOn;
        set
        {
            if (_isOn != value)
            {
                SetIsOnWithoutNotify(value);
                onValueChanged.Invoke(value);
            }
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        _isOn = value;
        whenOn?.SetActive(value);
        whenOff?.SetActive(!value);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (interactable && !ClickHold.Covers(transform))
        {
            isOn = !isOn;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetIsOnWithoutNotify(_isOn);
    }
}
