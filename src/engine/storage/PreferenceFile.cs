/*
 * Turns the preference values into JSON text and back. Read checks each value as it parses, and
 * Write formats a snapshot that AtomicFile puts on disk. The two share one flag, which a failed
 * Read can set and Write obeys, so Read has to run first.
 */
using System.Globalization;
using OrvelEngine.Json;

namespace OrvelEngine;

/// <summary>The preferences on disk: one JSON object. A float is wrapped as {"float": "0.5"}, to tell it from an integer.</summary>
internal sealed class PreferenceFile(string path)
{
    private const string FloatKey = "float";

    /// <summary>The file is there but could not be read: writing would throw its content away.</summary>
    private bool _isOffLimits;

    public Dictionary<string, object> Read()
    {
        try
        {
            return RegularFile.Exists(path) ? Parse(RegularFile.ReadAllText(path)) : [];
        }
        catch (JsonException exception)
        {
            // Text that does not parse is moved out of the way, which leaves the path free for the
            // next Write. Saving stops only if that move fails.
            _isOffLimits = !AtomicFile.SetAside(path, exception.Message);
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            _isOffLimits = true;
            Debug.LogError($"The preferences cannot be read, and will not be saved: {exception.Message}");
        }

        return [];
    }

    public void Write(KeyValuePair<string, object>[] values)
    {
        try
        {
            if (!_isOffLimits)
            {
                AtomicFile.Write(path, Format(values));
            }
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Debug.LogError($"The preferences cannot be saved: {exception.Message}");
        }
    }

    /// <summary>
    /// ToDictionary runs at once, so a single bad value throws here and rejects the whole file,
    /// inside Read's try.
    /// </summary>
    private static Dictionary<string, object> Parse(string text) => JsonReader.Parse(text) is Dictionary<string, object?> members
        ? members.ToDictionary(member => member.Key, member => ValueOf(member.Key, member.Value))
        : throw new JsonException("The text is not a JSON object.");

    /// <summary>
    /// Null matches no arm and throws, as does an integer outside int's range, such as 2147483648.
    /// A wrapper without a "float" text fails TryParse and ends there too.
    /// </summary>
    private static object ValueOf(string key, object? tree) => tree switch
    {
        string text => text,
        long integer and >= int.MinValue and <= int.MaxValue => (int)integer,
        Dictionary<string, object?> wrapper
            when float.TryParse(wrapper.GetValueOrDefault(FloatKey) as string, CultureInfo.InvariantCulture, out var number) => number,
        _ => throw new JsonException($"\"{key}\" holds neither a text, an integer nor a float."),
    };

    private static string Format(KeyValuePair<string, object>[] values) =>
        JsonWriter.Write(values.ToDictionary(entry => entry.Key, entry => TreeOf(entry.Value)), JsonEscaping.Ascii);

    /// <summary>
    /// ValueOf undoes this wrapping, so the two must change together.
    /// </summary>
    private static object TreeOf(object value) =>
        value is float number ? new Dictionary<string, string> { [FloatKey] = NumberText.Exact(number) } : value;
}
