namespace OrvelEngine.Json;

/// <summary>Maps objects to JSON text and back through their public fields and properties.</summary>
public sealed class JsonMapper(JsonMapperRules rules)
{
    public ObjectTreeWriter Writer { get; } = new(rules);

    public ObjectTreeReader Reader { get; } = new(rules);

    /// <summary>The empty text for nothing to write; null, with the error logged, when writing fails.</summary>
    public string? ToJson(object? value)
    {
        try
        {
            return Writer.ToTree(value) is { } tree ? JsonWriter.Write(tree) : "";
        }
        catch (Exception error)
        {
            Debug.LogError(error.Message);
            return null;
        }
    }

    /// <summary>Throws instead of logging the input, so it suits texts that hold secrets.</summary>
    public object? Read(Type type, string? json) => Reader.FromTree(type, JsonReader.Parse(json));

    public bool TryFromJson(Type type, string? json, out object? result)
    {
        try
        {
            result = Read(type, json);
            return true;
        }
        catch (Exception error)
        {
            LogReadFailure(json, error);
            result = null;
            return false;
        }
    }

    /// <summary>Also false, with the error logged, for a result that is not a T: null is one only for a nullable value type.</summary>
    public bool TryFromJson<T>(string? json, out T? result)
    {
        result = default;
        if (!TryFromJson(typeof(T), json, out var value))
        {
            return false;
        }

        if (value is T typed)
        {
            result = typed;
            return true;
        }

        if (value is null && Nullable.GetUnderlyingType(typeof(T)) is not null)
        {
            return true;
        }

        var valueType = value is null ? "null" : TypeNames.FullName(value.GetType());
        LogReadFailure(json, new JsonException($"无法转换类型， type：{TypeNames.FullName(typeof(T))}  valueType: {valueType}"));
        return false;
    }

    public object? ReadObject(string? json, Type type) => string.IsNullOrEmpty(json) ? null : Reader.ToObject(JsonReader.Parse(json), type);

    public object? ReadList(string? json, Type itemType) =>
        string.IsNullOrEmpty(json) ? null : Reader.ToList(JsonReader.Parse(json), itemType);

    public object ReadArray(string? json, Type itemType) => Reader.ToArray(JsonReader.Parse(json), itemType);

    public object ReadDictionary(string? json, Type keyType, Type valueType) =>
        Reader.ToDictionary(JsonReader.Parse(json), keyType, valueType);

    // The input and the error's message, not its trace: the mapper's own description of a failed reading decides the line.
    private void LogReadFailure(string? json, Exception error) => Debug.LogError($"{rules.InputLabel}{json}\n{error.Message}");
}
