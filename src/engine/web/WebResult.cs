namespace OrvelEngine;

/// <summary>How a web request ended.</summary>
public enum WebResult
{
    InProgress = 0,
    Success = 1,
    ConnectionError = 2,

    /// <summary>The server answered, with an error status.</summary>
    ProtocolError = 3,
}
