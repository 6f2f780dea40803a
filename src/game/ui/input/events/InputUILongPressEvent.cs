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

    // Built so, not set at dispatch: a recorded stage is read back without its key, and a replay would then file PressDown,
    // PressUp and Click under keys that no listener has.
    public override string GetEventKey() => GetEventKey(m_name, m_compName, m_pram);
}
