namespace OrvelEngine.UI;

/// <summary>Raises <see cref="onClick"/> when the pointer is pressed and released on it, unless a <see cref="ClickHold"/> holds it.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public ControlEvent onClick = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (interactable && !ClickHold.Covers(transform))
        {
            onClick.Invoke();
        }
    }
}
