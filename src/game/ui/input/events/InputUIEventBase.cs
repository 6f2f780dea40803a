/*
 * Holds the parts that identify a UI event and joins them into its bus key; subclasses choose the
 * kind and add their payload.
 */
namespace Craterfall.UI;

/// <summary>Input on one control, keyed as <c>element.control.parameter.kind</c>: <c>PlayWindow@0.BtnPause..Click</c>.</summary>
public abstract class InputUIEventBase : IInputEventBase
{
    public string m_name;
    public string m_compName;
    public InputUIEventType m_type;
    public string? m_pram;

    protected InputUIEventBase()
        : this("", "", InputUIEventType.Click)
    {
    }

    protected InputUIEventBase(string UIName, string ComponentName, InputUIEventType type, string? pram = null)
    {
        m_name = UIName;
        m_compName = ComponentName;
        m_type = type;
        m_pram = pram;
    }

    /// <summary>
    /// A null part is written as nothing, so a null and an empty parameter give the same key.
    /// </summary>
    public static string GetEventKey(string? UIName, string? ComponentName, InputUIEventType type, string? pram = null) =>
        $"{UIName}.{ComponentName}.{pram}.{type}";

    /// <summary>
    /// Built from the fields at each call, so changing one changes the key.
    /// </summary>
    public override string GetEventKey() => GetEventKey(m_name, m_compName, m_type, m_pram);
}
