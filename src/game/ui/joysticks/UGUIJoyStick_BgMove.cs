using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

/// <summary>A joystick whose base is pulled along, one radius behind the finger, once the knob reaches the rim.</summary>
public sealed class UGUIJoyStick_BgMove : JoyStickKnob
{
    /// <summary>Where the base rests.</summary>
    public Vector3 originalPos = new(-725.5f, -285.5f, 0);
    public float screenScale;

    private readonly Vector2 screenSize = new(Screen.width, Screen.height);

    public override void MyStart()
    {
        base.MyStart();
        screenScale = DesignWidth / Screen.width;
    }

    public override void OnDrag(PointerEventData eventData)
    {
        Vector2 motion = eventData.delta * screenScale;
        Vector2 pull = content.anchoredPosition + motion;
        if (pull.magnitude > mRadius)
        {
            transform.localPosition = (Vector3)((eventData.position - screenSize / 2) * screenScale - pull.normalized * mRadius);
        }

        MoveKnob(motion);
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        transform.localPosition = originalPos;
        LetGo();
    }
}
