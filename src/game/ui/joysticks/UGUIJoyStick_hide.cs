using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

/// <summary>A touch area whose joystick appears where the finger lands and goes when the drag ends.</summary>
public sealed class UGUIJoyStick_hide : UGUIJoyStick, IPointerDownHandler
{
    public RectTransform bg = null!;

    /// <summary>The whole stick, base and knob.</summary>
    public GameObject rocker = null!;

    protected override RectTransform Base => bg;

    private RectTransform rockerRectTran => (RectTransform)rocker.transform;

    public override void MyStart()
    {
        base.MyStart();
        rocker.SetActive(false);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        var fromCentre = new Vector2(eventData.position.x / Screen.width - 0.5f, eventData.position.y / Screen.height - 0.5f);
        rocker.SetActive(true);
        rockerRectTran.localPosition = (Vector3)Vector2.Scale(fromCentre, referenceResolution);
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        ReHomePos();
        rocker.SetActive(false);
    }
}
