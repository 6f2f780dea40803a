/*
 * Writes a tree into one StringBuilder that is passed down through the calls. AppendValue decides
 * by the runtime type whether a value is a leaf, an object or an array, and the two container
 * methods call it again for their contents, one level deeper. Leaves get their text from
 * JsonValues.ToText, and AppendSimple decides whether it is quoted. Objects outside these shapes
 * are refused, so callers map them to a tree first.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace OrvelEngine.Json;

/// <summary>Writes maps, sequences and simple values as compact JSON, members in the order of their map.</summary>
public static class JsonWriter
{
    public static string Write(object? tree, JsonEscaping escaping = JsonEscaping.Minimal)
    {
        var output = new StringBuilder();
        AppendValue(output, tree, escaping, depth: 0);
        return output.ToString();
    }

    public static void AppendString(StringBuilder output, string text, JsonEscaping escaping)
    {
        output.Append('"');
        foreach (var character in text)
        {
            if (ShortEscapeOf(character) is { } escape)
            {
                output.Append(escape);
            }
            else if (escaping == JsonEscaping.Ascii && character is < ' ' or > '~')
            {
                output.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}");
            }
            else
            {
                output.Append(character);
            }
        }

        output.Append('"');
    }

    public static void AppendSimple(StringBuilder output, object value, JsonEscaping escaping)
    {
        // JSON has no number for NaN or infinity; as strings they stay valid and convert back.
        var isBare = value is bool || (JsonValues.IsNumber(value.GetType()) && JsonValues.IsFinite(value));
        // Everything but bools and finite numbers is quoted, so an enum appears as its name in
        // quotes and a Guid as a string.
        if (isBare)
        {
            output.Append(JsonValues.ToText(value));
        }
        else
        {
            AppendString(output, JsonValues.ToText(value), escaping);
        }
    }

    private static string? ShortEscapeOf(char character) => character switch
    {
        '"' => "\\\"",
        '\\' => @"\\",
        '\b' => @"\b",
        '\f' => @"\f",
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        _ => null,
    };

    private static void AppendValue(StringBuilder output, object? value, JsonEscaping escaping, int depth)
    {
        JsonDepthException.ThrowIfBeyondLimit(depth);
        // The order matters: a string is also a sequence and would become an array of characters,
        // and a map is one too and would become an array of its entries.
        switch (value)
        {
            case null:
                output.Append("null");
                break;
            case not null when JsonValues.IsSimple(value.GetType()):
                AppendSimple(output, value, escaping);
                break;
            case IDictionary members:
                AppendObject(output, members, escaping, depth);
                break;
            case IEnumerable elements:
                AppendArray(output, elements, escaping, depth);
                break;
            default:
                throw new JsonException($"A {value.GetType().Name} has to be mapped to a tree before it is written");
        }
    }

    private static void AppendObject(StringBuilder output, IDictionary members, JsonEscaping escaping, int depth)
    {
        output.Append('{');
        var separator = "";
        // Enumerating through IDictionary yields DictionaryEntry for any key and value types. JSON
        // names are strings, so a key such as the int 1 is written as "1".
        foreach (DictionaryEntry member in members)
        {
            AppendString(output.Append(separator), JsonValues.ToText(member.Key), escaping);
            AppendValue(output.Append(':'), member.Value, escaping, depth + 1);
            separator = ",";
        }

        output.Append('}');
    }

    private static void AppendArray(StringBuilder output, IEnumerable elements, JsonEscaping escaping, int depth)
    {
        output.Append('[');
        var separator = "";
        foreach (var element in elements)
        {
            // The separator is empty before the first element and a comma from then on, so none
            // trails. Append returns the same builder, which puts the separator ahead of the
            // element.
            AppendValue(output.Append(separator), element, escaping, depth + 1);
            separator = ",";
        }

        output.Append(']');
    }
}
