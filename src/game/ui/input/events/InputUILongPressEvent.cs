namespace Craterfall.UI;

/// <summary>A stage of a press on a long-press area. All stages share one key; <c>m_type</c> tells them apart.</summary>
public sealed class InputUILongPressEvent(string UIName, string ComponentName, string? pram = null)
    : InputUIEventBase(UIName, ComponentName, InputUIEventType.LongPress, pram)
{
    public InputUILongPressEvent()
        : this("", "")
    {
    }

    public static string GetEventKey(string? UIName, string? ComponentName, string? pram = null) =>
        GetEventKey(UIName, ComponentName, InputUIEventType.LongPress, pram);

    public override string GetEventKey() => GetEventKey(m_name, m_compName, m_pram);
}
