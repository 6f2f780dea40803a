/*
 * Sends a window's own drags and presses round through the input bus. The pointer handlers at the
 * bottom dispatch under the window's name, and the listeners obtained in InitEvent bring the
 * events back to the virtual handlers. Without InitEvent those overrides are not hooked up, and
 * OnUIDestroy takes the listeners away again.
 */
using OrvelEngine.UI;

namespace Craterfall.UI;

/// <summary>A window that is one big drag surface. Subclasses call <see cref="InitEvent"/> and override the handlers they need.</summary>
public class DragUIInput : UIWindowBase, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerDownHandler, IPointerUpHandler
{
    public string m_UIEventKey = "";

    private InputEventRegisterInfo<InputUIOnBeginDragEvent>? m_begionDrag;
    private InputEventRegisterInfo<InputUIOnDragEvent>? m_onDrag;
    private InputEventRegisterInfo<InputUIOnEndDragEvent>? m_endDrag;
    private InputEventRegisterInfo<InputUIOnMouseEvent>? inputUIOnMouseEventDown;
    private InputEventRegisterInfo<InputUIOnMouseEvent>? inputUIOnMouseEventUp;

    /// <summary>
    /// Call it once per window: a second call overwrites the five records, and OnUIDestroy could
    /// then remove only the newer ones.
    /// </summary>
    public virtual void InitEvent(string UIEventKey)
    {
        m_UIEventKey = UIEventKey;
        // The object's name serves as both element and control, and must match what the
        // dispatching methods below pass, so don't rename the object after this.
        m_begionDrag = InputUIEventProxy.GetOnBeginDragListener(name, name, OnBeginDragEvent);
        m_onDrag = InputUIEventProxy.GetOnDragListener(name, name, OnDragEvent);
        m_endDrag = InputUIEventProxy.GetOnEndDragListener(name, name, OnEndDragEvent);
        inputUIOnMouseEventDown = InputUIEventProxy.GetOnMouseListener(name, name, true, OnMouseDownEvent);
        inputUIOnMouseEventUp = InputUIEventProxy.GetOnMouseListener(name, name, false, OnMouseUpEvent);
    }

    public override void OnUIDestroy()
    {
        // RemoveListener also returns the record to its pool. The null checks let a window close
        // on which InitEvent never ran.
        m_begionDrag?.RemoveListener();
        m_onDrag?.RemoveListener();
        m_endDrag?.RemoveListener();
        inputUIOnMouseEventDown?.RemoveListener();
        inputUIOnMouseEventUp?.RemoveListener();
        base.OnUIDestroy();
    }

    public virtual void OnBeginDragEvent(InputUIOnBeginDragEvent inputEvent)
    {
    }

    public virtual void OnDragEvent(InputUIOnDragEvent inputEvent)
    {
    }

    public virtual void OnEndDragEvent(InputUIOnEndDragEvent inputEvent)
    {
    }

    public virtual void OnMouseDownEvent(InputUIOnMouseEvent inputEvent)
    {
    }

    public virtual void OnMouseUpEvent(InputUIOnMouseEvent inputEvent)
    {
    }

    public void OnBeginDrag(PointerEventData eventData) => InputUIEventProxy.DispatchBeginDragEvent(name, name, null, eventData);

    public void OnDrag(PointerEventData eventData) => InputUIEventProxy.DispatchDragEvent(name, name, null, eventData);

    public void OnEndDrag(PointerEventData eventData) => InputUIEventProxy.DispatchEndDragEvent(name, name, null, eventData);

    /// <summary>
    /// The flag picks the kind, PressDown here and PressUp below, so the two reach different
    /// listeners.
    /// </summary>
    public void OnPointerDown(PointerEventData eventData) => InputUIEventProxy.DispatchMouseEvent(name, name, true);

    public void OnPointerUp(PointerEventData eventData) => InputUIEventProxy.DispatchMouseEvent(name, name, false);
}
