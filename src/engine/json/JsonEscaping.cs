namespace OrvelEngine.Json;

/// <summary>Which characters of a string are escaped besides the quote, the backslash and the five that have short escapes.</summary>
public enum JsonEscaping
{
    /// <summary>None: all others are written as they are.</summary>
    Minimal,

    /// <summary>Every character outside printable ASCII.</summary>
    Ascii,
}
