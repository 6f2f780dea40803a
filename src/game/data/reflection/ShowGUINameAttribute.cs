namespace Craterfall.Data;

/// <summary>The name under which developer displays show a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ShowGUINameAttribute(string name) : Attribute
{
    public string Name => name;
}
