namespace OrvelEngine.Json;

/// <summary>Text that is not JSON, or a value that has no JSON form or does not fit the type asked for.</summary>
public class JsonException(string message, Exception? cause = null) : Exception(message, cause);
