namespace OrvelEngine.Json;

/// <summary>An object graph too deep to write, which in practice means one that contains itself.</summary>
public sealed class JsonDepthException() : JsonException($"Nested deeper than {JsonReader.MaxDepth} levels")
{
    public static void ThrowIfBeyondLimit(int depth)
    {
        if (depth > JsonReader.MaxDepth)
        {
            throw new JsonDepthException();
        }
    }
}
