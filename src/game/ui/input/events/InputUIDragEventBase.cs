using OrvelEngine;

namespace Craterfall.UI;

/// <summary>What the three stages of a drag have in common: where the pointer is and how far it moved, in screen pixels.</summary>
public abstract class InputUIDragEventBase(string UIName, string ComponentName, InputUIEventType type, string? pram)
    : InputUIEventBase(UIName, ComponentName, type, pram)
{
    public Vector2 m_dragPosition;
    public Vector2 m_delta;
}
