/*
 * Gives drag moves a key of their own, apart from the start and end; position and delta stay out
 * of it, so one listener gets every move.
 */
namespace Craterfall.UI;

/// <summary>The pointer moved during a drag.</summary>
public sealed class InputUIOnDragEvent(string UIName, string ComponentName, string? pram = null)
    : InputUIDragEventBase(UIName, ComponentName, InputUIEventType.Drag, pram)
{
    public InputUIOnDragEvent()
        : this("", "")
    {
    }

    public static string GetEventKey(string? UIName, string? ComponentName, string? pram = null) =>
        GetEventKey(UIName, ComponentName, InputUIEventType.Drag, pram);
}
