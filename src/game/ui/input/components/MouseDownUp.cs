/*
 * Routes mouse presses on a scene object through the input bus and back to its own virtual
 * handlers. InitEvent obtains the two listeners, and the engine's mouse callbacks dispatch under
 * the object's name. Nothing here calls DisposeEvent, so the owner has to.
 */
using OrvelEngine;

namespace Craterfall.UI;

/// <summary>Sends the presses on a scene object's collider through the input bus.</summary>
public class MouseDownUp : Behaviour
{
    public string m_UIEventKey = "";

    private InputEventRegisterInfo<InputUIOnMouseEvent>? inputUIOnMouseEventDown;
    private InputEventRegisterInfo<InputUIOnMouseEvent>? inputUIOnMouseEventUp;

    public void InitEvent(string UIEventKey)
    {
        m_UIEventKey = UIEventKey;
        inputUIOnMouseEventDown = InputUIEventProxy.GetOnMouseListener(name, name, true, OnMouseDownEvent);
        inputUIOnMouseEventUp = InputUIEventProxy.GetOnMouseListener(name, name, false, OnMouseUpEvent);
    }

    public void DisposeEvent()
    {
        inputUIOnMouseEventDown?.RemoveListener();
        inputUIOnMouseEventUp?.RemoveListener();
        // The removed records are back in their pool, where another owner may take them; dropping
        // the references makes a second DisposeEvent harmless.
        inputUIOnMouseEventDown = null;
        inputUIOnMouseEventUp = null;
    }

    public virtual void OnMouseDownEvent(InputUIOnMouseEvent inputEvent)
    {
    }

    public virtual void OnMouseUpEvent(InputUIOnMouseEvent inputEvent)
    {
    }

    protected override void OnMouseDown() => InputUIEventProxy.DispatchMouseEvent(name, name, true);

    protected override void OnMouseUp() => InputUIEventProxy.DispatchMouseEvent(name, name, false);
}
