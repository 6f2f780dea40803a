/*
 * Turns the knob's offset into a direction that the drag handlers only store and Update sends out
 * each frame, so the motion goes on while the finger holds still. Ending the drag or enabling the
 * object again clears it.
 */
using Craterfall.Frame;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Gameplay;

/// <summary>The aim mode's move pad: the farther its knob is dragged from the centre, the faster the camera orbits.</summary>
public class AimMoveController : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float BeginDragSpeed = 10f;

    public RectTransform moveSlot = null!;
    public RectTransform moveCursor = null!;
    public float moveSpeed = 10f;

    private Vector2 area;
    private Vector2 moveDir;

    public void OnInitializePotentialDrag(PointerEventData eventData)
    {
    }

    public void OnBeginDrag(PointerEventData eventData) => moveDir = (Vector2)moveCursor.localPosition.normalized * BeginDragSpeed;

    public void OnDrag(PointerEventData eventData)
    {
        if (!eventData.IsPointerMoving() || !moveSlot.ScreenToLocal(eventData.position, out var point))
        {
            return;
        }

        var radius = area.x / 2f;
        var knob = point.magnitude > radius ? point.normalized * radius : point;
        moveCursor.localPosition = knob;
        // Dividing by the half diagonal keeps speed independent of pad size. On a 200 by 200 pad
        // at moveSpeed 10, a knob at the rim gives 100 * 10 / 141.4, about 7.07.
        moveDir = knob * (moveSpeed / (area / 2f).magnitude);
    }

    public void OnEndDrag(PointerEventData eventData) => Rest();

    protected override void OnEnable() => Rest();

    /// <summary>
    /// Measured once, so a later resize of the slot does not change the knob's reach.
    /// </summary>
    protected override void Start() => area = moveSlot.rect.size;

    protected override void Update()
    {
        if (moveDir.x != 0f || moveDir.y != 0f)
        {
            GlobalEvent.DispatchEvent(EnumLogicMsg.AimMoved, moveDir.x, moveDir.y);
        }
    }

    private void Rest()
    {
        moveCursor.localPosition = Vector3.zero;
        moveDir = Vector2.zero;
    }
}
