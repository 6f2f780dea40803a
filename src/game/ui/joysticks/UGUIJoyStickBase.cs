using OrvelEngine.UI;

namespace Craterfall.UI;

/// <summary>The plainest joystick: the knob follows the pointer's raw motion.</summary>
public class UGUIJoyStickBase : JoyStickKnob
{
    public bool canMove = true;

    protected override bool IsReporting => canMove;

    /// <summary>Centres the stick and silences it until the next drag begins.</summary>
    public void ReHomePos()
    {
        canMove = false;
        LetGo();
    }

    public override void OnBeginDrag(PointerEventData eventData) => canMove = true;

    public override void OnDrag(PointerEventData eventData) => MoveKnob(eventData.delta);

    public override void OnEndDrag(PointerEventData eventData) => LetGo();
}
