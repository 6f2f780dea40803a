/*
 * Ties button clicks to the Click kind, so that a key built from names alone equals the key of an
 * event carrying those names.
 */
namespace Craterfall.UI;

/// <summary>A button was clicked.</summary>
public sealed class InputUIOnClickEvent(string UIName, string ComponentName, string? pram = null)
    : InputUIEventBase(UIName, ComponentName, InputUIEventType.Click, pram)
{
    public InputUIOnClickEvent()
        : this("", "")
    {
    }

    public static string GetEventKey(string? UIName, string? ComponentName, string? pram = null) =>
        GetEventKey(UIName, ComponentName, InputUIEventType.Click, pram);
}
