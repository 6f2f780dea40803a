/*
 * Carries the content position that a scroll view asks for, which ScrollRectInput applies when the
 * event comes back to it. The position is not in the key, so one listener serves them all.
 */
using OrvelEngine;

namespace Craterfall.UI;

/// <summary>A scroll view wants its content at a new position.</summary>
public sealed class InputUIOnScrollEvent(string UIName, string ComponentName, Vector2 position, string? pram = null)
    : InputUIEventBase(UIName, ComponentName, InputUIEventType.Scroll, pram)
{
    public Vector2 m_pos = position;

    public InputUIOnScrollEvent()
        : this("", "", Vector2.zero)
    {
    }

    public static string GetEventKey(string? UIName, string? ComponentName, string? pram = null) =>
        GetEventKey(UIName, ComponentName, InputUIEventType.Scroll, pram);
}
