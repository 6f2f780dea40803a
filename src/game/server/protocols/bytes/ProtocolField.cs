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

/// <summary>One field of a block of the schema, filled line by line as the schema is read.</summary>
public sealed class ProtocolField
{
    public ProtocolRepeatType spl { get; set; }

    public string name { get; set; } = "";

    public ProtocolFieldType type { get; set; }

    /// <summary>For a structure, the name of its block.</summary>
    public string? vp { get; set; }

    internal bool IsList => spl == ProtocolRepeatType.RT_repeated;

    /// <summary>"TYPE_string" to "TYPE_int16", or "Error" for a code that is none of them.</summary>
    public static string GetFieldType(ProtocolFieldType code) => Enum.IsDefined(code) ? code.ToString() : "Error";

    /// <summary>"RT_equired", "RT_repeated", or "Error" for a kind that is neither.</summary>
    public static string GetRepeatType(ProtocolRepeatType kind) => Enum.IsDefined(kind) ? kind.ToString() : "Error";

    internal InvalidDataException Failure(string operation, string blockName, Exception error) => new(
        $"{operation} is ->{blockName}<-\nFieldName:->{name}<-\nFieldType:->{GetFieldType(type)}<-\n" +
        $"RepeatType:->{GetRepeatType(spl)}<-\nCustomType:->{vp}<-\n{error.Message}");
}
