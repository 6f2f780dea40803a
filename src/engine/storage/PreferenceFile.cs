using System.Buffers;
using System.Globalization;
using System.Text.Json;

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
            return File.Exists(path) ? Parse(File.ReadAllBytes(path)) : [];
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException
            or KeyNotFoundException or ArgumentException)
        {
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

    private static Dictionary<string, object> Parse(byte[] content)
    {
        using var document = JsonDocument.Parse(content);
        return document.RootElement.EnumerateObject().ToDictionary(member => member.Name, object (member) => member.Value.ValueKind switch
        {
            JsonValueKind.String => member.Value.GetString()!,
            JsonValueKind.Number => member.Value.GetInt32(),
            _ => float.Parse(member.Value.GetProperty(FloatKey).GetString()!, CultureInfo.InvariantCulture),
        });
    }

    private static ReadOnlySpan<byte> Format(KeyValuePair<string, object>[] values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            switch (value)
            {
                case int integer:
                    writer.WriteNumber(key, integer);
                    break;
                case float number:
                    writer.WriteStartObject(key);
                    writer.WriteString(FloatKey, number.ToString(CultureInfo.InvariantCulture));
                    writer.WriteEndObject();
                    break;
                default:
                    writer.WriteString(key, (string)value);
                    break;
            }
        }

        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan;
    }
}
