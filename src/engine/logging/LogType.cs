namespace OrvelEngine;

/// <summary>The level of a log line. The numbers travel to remote consoles.</summary>
public enum LogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}

/// <summary>Questions about a level.</summary>
public static class LogTypeExtensions
{
    public static bool IsError(this LogType type) => type is LogType.Error or LogType.Assert or LogType.Exception;
}
