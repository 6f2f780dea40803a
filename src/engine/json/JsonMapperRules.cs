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

    /// <summary>Whether the log gives the full name of what stood in the place of an array, or only its short name.</summary>
    public bool LogsFullTreeTypeName { get; init; } = true;
}
