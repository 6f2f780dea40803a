/*
 * Turns pointer down, pointer up and a frame timer into calls on one delegate. OnPointerDown
 * starts the timing, Update reports LongPress at most once per press, and OnPointerUp decides on
 * Click and clears the state.
 */
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

public delegate void InputUIEventLongPressCallBack(InputUIEventType type);

/// <summary>Tells a tap (PressDown, PressUp, Click) from a held press (PressDown, LongPress, PressUp).</summary>
public sealed class LongPressAcceptor : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public float LongPressTime = 1;
    public InputUIEventLongPressCallBack? OnLongPress;

    private float m_Timer;
    private bool isPress;
    private bool isDispatch;
    private bool isLongPress;

    public void OnPointerDown(PointerEventData eventData)
    {
        isPress = true;
        OnLongPress?.Invoke(InputUIEventType.PressDown);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        OnLongPress?.Invoke(InputUIEventType.PressUp);
        if (!isLongPress)
        {
            OnLongPress?.Invoke(InputUIEventType.Click);
        }

        ResetAcceptor();
    }

    public void ResetAcceptor()
    {
        isLongPress = false;
        isPress = false;
        isDispatch = false;
        m_Timer = 0;
    }

    /// <summary>
    /// A press cut off by disabling must not go on counting when the object is enabled again.
    /// </summary>
    protected override void OnEnable() => ResetAcceptor();

    protected override void Update()
    {
        if (!isPress || isDispatch)
        {
            return;
        }

        m_Timer += Time.deltaTime;
        // With a limit of 1 and frames of 0.4, the sums are 0.4, 0.8 and 1.2, so the third frame
        // fires.
        if (m_Timer > LongPressTime)
        {
            isDispatch = true;
            // Without a handler the hold doesn't count as long, so one that joins before the
            // release still gets Click.
            isLongPress = OnLongPress != null;
            OnLongPress?.Invoke(InputUIEventType.LongPress);
        }
    }
}
