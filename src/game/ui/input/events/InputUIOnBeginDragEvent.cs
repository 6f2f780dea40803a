/*
 * Fixes the kind to BeginDrag in both the constructor and the static key builder, so a listener
 * and an event with equal names meet under one key.
 */
namespace Craterfall.UI;

/// <summary>A drag began.</summary>
public sealed class InputUIOnBeginDragEvent(string UIName, string ComponentName, string? pram = null)
    : InputUIDragEventBase(UIName, ComponentName, InputUIEventType.BeginDrag, pram)
{
    public InputUIOnBeginDragEvent()
        : this("", "")
    {
    }

    public static string GetEventKey(string? UIName, string? ComponentName, string? pram = null) =>
        GetEventKey(UIName, ComponentName, InputUIEventType.BeginDrag, pram);
}
