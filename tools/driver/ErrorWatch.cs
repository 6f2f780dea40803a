using System.Collections.Concurrent;
using OrvelEngine;

namespace Craterfall.Driver;

/// <summary>Listens to the log for errors that nobody has said to expect. Make it before the game starts.</summary>
public sealed class ErrorWatch
{
    private readonly ConcurrentQueue<(string Message, string StackTrace)> _errors = [];
    private readonly List<string> _expected = [WithoutBackend];

    /// <summary>The error with which every start of the shipped product says that it names no backend.</summary>
    public const string WithoutBackend = "ProductConfig未配置！";

    public ErrorWatch() => Debug.logMessageReceivedThreaded += (message, stackTrace, type) =>
    {
        if (type.IsError())
        {
            _errors.Enqueue((message, stackTrace));
        }
    };

    /// <summary>From now on, errors that contain this text are in order.</summary>
    public void Expect(string text) => _expected.Add(text);

    /// <summary>The next unexpected error, with where it came from; none if there has been none.</summary>
    public string? TakeUnexpected()
    {
        while (_errors.TryDequeue(out var error))
        {
            if (!IsExpected(error.Message))
            {
                return $"{error.Message}\n{error.StackTrace}";
            }
        }

        return null;
    }

    private bool IsExpected(string message) => _expected.Exists(message.Contains);
}
