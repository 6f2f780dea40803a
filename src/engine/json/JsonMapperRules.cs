using System.Reflection;

namespace OrvelEngine.Json;

/// <summary>The points in which the users of <see cref="JsonMapper"/> differ.</summary>
public sealed record JsonMapperRules
{
    /// <summary>The attribute that keeps a field out of the output. Reading ignores it.</summary>
    public required Type SkipMark { get; init; }

    public bool SkipMarkCoversProperties { get; init; }

    /// <summary>Makes the instance that reading fills; null when none can be made.</summary>
    public required Func<Type, object?> CreateInstance { get; init; }

    /// <summary>Stands before the input in the log when reading fails.</summary>
    public required string InputLabel { get; init; }

    /// <summary>Whether a value that cannot be built fails the whole reading, instead of being left null.</summary>
    public bool IsStrict { get; init; }

    /// <summary>Whether the log names the owner's type when a property cannot be written out.</summary>
    public bool LogsPropertyOwner { get; init; }

    /// <summary>The open generic type read and written as a JSON array; its subclasses are ordinary classes.</summary>
    public Type ListType { get; init; } = typeof(List<>);

    /// <summary>The open generic type read and written as a JSON object of entries; its subclasses are ordinary classes.</summary>
    public Type DictionaryType { get; init; } = typeof(Dictionary<,>);

    /// <summary>The fields and properties that are mapped.</summary>
    public BindingFlags MemberFlags { get; init; } = TypeShape.PublicMembers;

    /// <summary>Whether the log gives the full name of what stood in the place of an array, or only its short name.</summary>
    public bool LogsFullTreeTypeName { get; init; } = true;

    public bool IsList(Type type) => TypeShape.IsMadeOf(type, ListType);

    public bool IsDictionary(Type type) => TypeShape.IsMadeOf(type, DictionaryType);
}
