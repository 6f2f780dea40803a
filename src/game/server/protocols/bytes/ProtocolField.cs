namespace Craterfall.Server;

/// <summary>What a field holds. The names appear in error texts.</summary>
public enum ProtocolFieldType
{
    TYPE_string = 1,
    TYPE_int32,
    TYPE_double,
    TYPE_bool,

    /// <summary>A structure: another block of the schema.</summary>
    TYPE_custom,
    TYPE_int8,
    TYPE_int16,
}

/// <summary>Whether a field is one value or a list.</summary>
public enum ProtocolRepeatType
{
    RT_equired,
    RT_repeated,
}

/// <summary>One field of a block of the schema.</summary>
/// <param name="vp">For a structure, the name of its block.</param>
public sealed record ProtocolField(ProtocolRepeatType spl, string name, ProtocolFieldType type, string? vp)
{
    internal bool IsList => spl == ProtocolRepeatType.RT_repeated;

    internal InvalidDataException Failure(string operation, string blockName, Exception error) => new(
        $"{operation} is ->{blockName}<-\nFieldName:->{name}<-\nFieldType:->{type}<-\n" +
        $"RepeatType:->{spl}<-\nCustomType:->{vp}<-\n{error.Message}");
}
