/*
 * Closes a drag under the EndDrag kind, with the pointer data inherited from the drag base.
 */
namespace Craterfall.UI;

/// <summary>A drag ended.</summary>
public sealed class InputUIOnEndDragEvent(string UIName, string ComponentName, string? pram = null)
    : InputUIDragEventBase(UIName, ComponentName, InputUIEventType.EndDrag, pram)
{
    public InputUIOnEndDragEvent()
        : this("", "")
    {
    }

    /// <summary>
    /// The enum as third argument selects the base class's overload, so this doesn't call itself.
    /// </summary>
    public static string GetEventKey(string? UIName, string? ComponentName, string? pram = null) =>
        GetEventKey(UIName, ComponentName, InputUIEventType.EndDrag, pram);
}
