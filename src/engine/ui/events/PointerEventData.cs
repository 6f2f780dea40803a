namespace OrvelEngine.UI;

/// <summary>A graphic under a point of the screen; empty when there is none.</summary>
public readonly record struct RaycastResult(Graphic? graphic)
{
    public GameObject? gameObject => graphic?.gameObject;
}

/// <summary>The state of the pointer, in screen units with the origin at the bottom left. One record serves all events.</summary>
public sealed class PointerEventData
{
    public Vector2 position;

    /// <summary>How far the pointer has moved since the last frame.</summary>
    public Vector2 delta;

    public Vector2 pressPosition;

    /// <summary>Notches of the wheel; y is positive away from the player.</summary>
    public Vector2 scrollDelta;

    /// <summary>What is under the pointer now, also in the middle of a drag.</summary>
    public RaycastResult pointerCurrentRaycast;

    public RaycastResult pointerPressRaycast;

    /// <summary>The object that took the press.</summary>
    public GameObject? pointerPress;

    /// <summary>The object that gets the drag events of this press.</summary>
    public GameObject? pointerDrag;

    public bool dragging;

    /// <summary>Cleared at the press by a control that follows the smallest move.</summary>
    public bool useDragThreshold = true;

    public bool IsPointerMoving() => delta.sqrMagnitude > 0;
}
