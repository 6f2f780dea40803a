using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

public delegate void UGUIJoyStickHandle(Vector3 dir);

/// <summary>What all joysticks share: a knob dragged within a round base, reported every frame as a direction on the ground plane.</summary>
public abstract class JoyStickKnob : UIBase, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>The width of the screen that sticks without a canvas scaler were drawn for.</summary>
    protected const float DesignWidth = 1920;

    /// <summary>How far the knob can travel.</summary>
    public float mRadius;

    /// <summary>The knob.</summary>
    public RectTransform content = null!;
    public UGUIJoyStickHandle? onJoyStick;

    protected virtual bool IsReporting => true;

    protected virtual RectTransform Base => RectTransform;

    // Without travel the knob offset over the radius is 0 / 0, and the handler would be sent a direction of NaN every frame.

    /// <summary>The screen's up is the ground's forward. The length is at most 1; none for a stick without travel.</summary>
    public Vector3 GetDir() => mRadius > 0 ? new Vector3(content.anchoredPosition.x, 0, content.anchoredPosition.y) / mRadius : Vector3.zero;

    public virtual void MyStart() => mRadius = (Base.sizeDelta.x - content.sizeDelta.x) / 2;

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
    }

    public abstract void OnDrag(PointerEventData eventData);

    public abstract void OnEndDrag(PointerEventData eventData);

    protected override void Start() => MyStart();

    protected override void Update()
    {
        Vector3 direction = GetDir();
        if (direction != Vector3.zero && IsReporting)
        {
            Report(direction);
        }
    }

    protected void MoveKnob(Vector2 motion) =>
        content.anchoredPosition3D = (Vector3)Vector2.ClampMagnitude(content.anchoredPosition + motion, mRadius);

    protected void CentreKnob() => content.anchoredPosition3D = Vector3.zero;

    /// <summary>Centres the knob and tells the handler so.</summary>
    protected void LetGo()
    {
        CentreKnob();
        Report(Vector3.zero);
    }

    private void Report(Vector3 direction)
    {
        try
        {
            onJoyStick?.Invoke(direction);
        }
        catch (Exception e)
        {
            Debug.LogError(e.Message);
        }
    }
}
