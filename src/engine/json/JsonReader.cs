/*
 * Parses JSON by recursive descent over a single string. An instance serves one text: ReadDocument
 * starts ReadValue, which picks a method by the first character, and objects and arrays call
 * ReadValue again one level deeper. They share _position, a cursor that only moves forward, so a
 * method has to leave it just behind what it consumed. A bare word travels upwards as a marker
 * object until its array, its object or the document replaces it. Invalid text ends in the one
 * JsonException that Invalid makes.
 */
using System.Globalization;
using System.Text;

namespace OrvelEngine.Json;

/// <summary>
/// Turns text into the tree that every JSON dialect shares: <c>Dictionary&lt;string, object?&gt;</c> in member order,
/// <c>List&lt;object?&gt;</c>, string, long (ulong above its range), double, bool and null.
/// </summary>
public sealed class JsonReader
{
    /// <summary>
    /// Bounds the recursion, so that hostile nesting ends in an exception and not in a stack
    /// overflow. The root has depth 0, so 201 nested empty arrays pass and 202 fail.
    /// JsonDepthException holds writing to the same number.
    /// </summary>
    public const int MaxDepth = 200;

    private const int UnicodeEscapeDigits = 4;

    // Stands for a bare word until the enclosing container has decided what that means.
    private static readonly object s_bareWord = new();

    private readonly string _text;
    private readonly bool _allowsBareWords;
    private int _position;

    private JsonReader(string? text, bool allowsBareWords)
    {
        _text = text ?? "";
        _allowsBareWords = allowsBareWords;
    }

    /// <summary>Reads standard JSON. Raw control characters in strings pass, because <see cref="JsonWriter"/> leaves them raw.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static object? Parse(string? text) => new JsonReader(text, allowsBareWords: false).ReadDocument();

    /// <summary>Reads JSON that may hold bare words such as <c>undefined</c>. Such a word is null, and makes null of an array that holds it.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static object? ParseWithBareWords(string? text) => new JsonReader(text, allowsBareWords: true).ReadDocument();

    /// <summary>As <see cref="ParseWithBareWords"/>, for readers that take text they cannot read as no text: that gives null.</summary>
    public static object? ParseLenient(string? text)
    {
        try
        {
            return ParseWithBareWords(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JsonException Invalid() => new("Invalid JSON string");

    /// <summary>
    /// Compares references, so no value that the text can produce is mistaken for the marker.
    /// </summary>
    private static object? NullIfBare(object? value) => value == s_bareWord ? null : value;

    private object? ReadDocument()
    {
        var value = ReadValue(depth: 0);
        SkipWhiteSpace();
        // Only white space may follow the value: "1 2" fails here with the cursor on the 2.
        return _position == _text.Length ? NullIfBare(value) : throw Invalid();
    }

    private object? ReadValue(int depth)
    {
        SkipWhiteSpace();
        if (depth > MaxDepth || _position == _text.Length)
        {
            throw Invalid();
        }

        // Whatever starts no other value falls to ReadWord. In "[1,]" that is the closing bracket,
        // which gives an empty token and so fails, even where bare words are allowed.
        return _text[_position] switch
        {
            '{' => ReadObject(depth),
            '[' => ReadArray(depth),
            '"' => ReadString(),
            '-' or (>= '0' and <= '9') => ReadNumber(),
            _ => ReadWord(),
        };
    }

    private Dictionary<string, object?> ReadObject(int depth)
    {
        var members = new Dictionary<string, object?>();
        Expect('{');
        if (Accept('}'))
        {
            return members;
        }

        do
        {
            var name = ReadString();
            Expect(':');
            // The indexer lets the last of several equal names win, where Add would throw. A bare
            // word costs only its own member the value, not the object.
            members[name] = NullIfBare(ReadValue(depth + 1));
        }
        while (Accept(','));

        Expect('}');
        return members;
    }

    private List<object?>? ReadArray(int depth)
    {
        var elements = new List<object?>();
        Expect('[');
        if (Accept(']'))
        {
            return elements;
        }

        do
        {
            elements.Add(ReadValue(depth + 1));
        }
        while (Accept(','));

        Expect(']');
        // Checked only after the closing bracket, so the cursor is right even when the array is
        // dropped. The loss stops at one level: with bare words allowed, [[undefined],1] becomes a
        // list of null and 1.
        return elements.Contains(s_bareWord) ? null : elements;
    }

    private string ReadString()
    {
        // Expect skips white space before the opening quote; from there on Next takes every
        // character as it is, and throws if the text ends before the closing quote.
        Expect('"');
        var result = new StringBuilder();
        for (var character = Next(); character != '"'; character = Next())
        {
            result.Append(character == '\\' ? ReadEscape() : character);
        }

        return result.ToString();
    }

    private char ReadEscape() => Next() switch
    {
        '"' => '"',
        '\\' => '\\',
        '/' => '/',
        'b' => '\b',
        'f' => '\f',
        'n' => '\n',
        'r' => '\r',
        't' => '\t',
        'u' => ReadUnicodeEscape(),
        _ => throw Invalid(),
    };

    private char ReadUnicodeEscape()
    {
        // The length is tested first, since slicing past the end would throw something other than
        // a JsonException. A character beyond 16 bits arrives as two escapes, whose halves are
        // appended one after the other and form the pair.
        if (_text.Length - _position < UnicodeEscapeDigits
            || !ushort.TryParse(_text.AsSpan(_position, UnicodeEscapeDigits), NumberStyles.AllowHexSpecifier, null, out var code))
        {
            throw Invalid();
        }

        _position += UnicodeEscapeDigits;
        return (char)code;
    }

    private object ReadNumber()
    {
        // Not empty, because ReadValue comes here only on a minus sign or a digit. The check on
        // the last character turns away "-", "1." and "1e", of which double.TryParse would accept
        // "1.".
        var token = ReadToken();
        if (!char.IsAsciiDigit(token[^1]))
        {
            throw Invalid();
        }

        // From narrow to wide, so that whole numbers stay exact: 9223372036854775807 is a long,
        // 9223372036854775808 a ulong, and 1.5, 1e3 or anything larger a double.
        if (long.TryParse(token, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var signed))
        {
            return signed;
        }

        if (ulong.TryParse(token, NumberStyles.None, CultureInfo.InvariantCulture, out var unsigned))
        {
            return unsigned;
        }

        return double.TryParse(token, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) ? real : throw Invalid();
    }

    /// <summary>
    /// Case counts: "True" is no bool but a bare word, or an error where those are not allowed.
    /// </summary>
    private object? ReadWord() => ReadToken() switch
    {
        "true" => true,
        "false" => false,
        "null" => null,
        { Length: > 0 } when _allowsBareWords => s_bareWord,
        _ => throw Invalid(),
    };

    /// <summary>
    /// Takes the longest run of word and number characters, so "12abc" is one token that fails as a
    /// whole, and not 12 with a remainder.
    /// </summary>
    private ReadOnlySpan<char> ReadToken()
    {
        var start = _position;
        while (_position < _text.Length && (char.IsLetterOrDigit(_text[_position]) || _text[_position] is '-' or '+' or '.' or '_'))
        {
            _position++;
        }

        return _text.AsSpan(start, _position - start);
    }

    private char Next() => _position < _text.Length ? _text[_position++] : throw Invalid();

    private void Expect(char symbol)
    {
        if (!Accept(symbol))
        {
            throw Invalid();
        }
    }

    /// <summary>
    /// White space is consumed even when the answer is false; the symbol itself only when it
    /// matches. Callers can therefore try one symbol after another.
    /// </summary>
    private bool Accept(char symbol)
    {
        SkipWhiteSpace();
        if (_position == _text.Length || _text[_position] != symbol)
        {
            return false;
        }

        _position++;
        return true;
    }

    private void SkipWhiteSpace()
    {
        // The alternatives all belong to the pattern, so the bounds test guards each of them.
        while (_position < _text.Length && _text[_position] is ' ' or '\t' or '\r' or '\n')
        {
            _position++;
        }
    }
}
