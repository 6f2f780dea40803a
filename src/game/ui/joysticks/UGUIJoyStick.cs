using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

/// <summary>A joystick that scales the pointer's motion to the canvas. On release it falls silent without a last report.</summary>
public class UGUIJoyStick : UGUIJoyStickBase
{
    public float conversionX;
    public float conversionY;

    /// <summary>The last motion, in units of the canvas.</summary>
    public Vector2 centerDelta;

    protected Vector2 referenceResolution;

    public override void MyStart()
    {
        base.MyStart();
        referenceResolution = UIManager.UIManagerGo.RequireComponent<CanvasScaler>().referenceResolution;
        conversionX = referenceResolution.x / Screen.width;
        conversionY = referenceResolution.y / Screen.height;
    }

    public override void OnDrag(PointerEventData eventData)
    {
        centerDelta = Vector2.Scale(eventData.delta, new Vector2(conversionX, conversionY));
        MoveKnob(centerDelta);
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        canMove = false;
        CentreKnob();
    }
}
