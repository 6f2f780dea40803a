namespace Craterfall.Data;

/// <summary>
/// Says what a text of a content record names, so that each such name in the balance and settings files can be held to what the
/// game has. Every text field of those records carries this or <see cref="NotANameAttribute"/>. An empty text names nothing.
/// On a map, it is the keys that name.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NamesAttribute(NameKind kind) : Attribute
{
    public NameKind Kind { get; } = kind;
}
