using System.Threading;
using OrvelEngine;

namespace Craterfall.Desktop;

/// <summary>Writes the log to stderr and counts its errors.</summary>
internal sealed class ConsoleLog
{
    private readonly bool _verbose;
    private int _errorCount;

    private ConsoleLog(bool verbose) => _verbose = verbose;

    public int ErrorCount => _errorCount;

    /// <summary>Unless <paramref name="verbose"/>, only warnings and errors are written.</summary>
    public static ConsoleLog Listen(bool verbose)
    {
        var log = new ConsoleLog(verbose);
        Debug.logMessageReceivedThreaded += log.Write;
        return log;
    }

    private void Write(string message, string stackTrace, LogType type)
    {
        if (type.IsError())
        {
            Interlocked.Increment(ref _errorCount);
        }

        if (_verbose || type != LogType.Log)
        {
            Console.Error.WriteLine($"[{type}] {(type == LogType.Exception ? stackTrace : message)}");
        }
    }
}
