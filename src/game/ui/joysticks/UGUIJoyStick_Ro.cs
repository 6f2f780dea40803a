using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

/// <summary>A joystick with a marker that turns to the direction. On release it falls silent without a last report.</summary>
public sealed class UGUIJoyStick_Ro : UGUIJoyStickBase
{
    // The marker's art points up, 50 degrees to the right.
    private const float MarkerOffset = -90 + 50;

    public float screenScale;
    public RectTransform rotate = null!;

    /// <summary>Shown while dragging.</summary>
    public Image center = null!;

    public override void MyStart()
    {
        base.MyStart();
        screenScale = DesignWidth / Screen.width;
    }

    public override void OnBeginDrag(PointerEventData eventData)
    {
        base.OnBeginDrag(eventData);
        center.gameObject.SetActive(true);
    }

    public override void OnDrag(PointerEventData eventData)
    {
        MoveKnob(eventData.delta * screenScale);
        Vector2 knob = content.anchoredPosition;
        rotate.localEulerAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(knob.y, knob.x)) + MarkerOffset);
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        CentreKnob();
        center.gameObject.SetActive(false);
    }
}
