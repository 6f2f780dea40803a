using System.Globalization;
using System.Threading;
using OrvelEngine;
using OrvelEngine.Json;

namespace Craterfall.Sdk;

/// <summary>
/// Appends one JSON line for each event to a file in the data folder, on a worker thread. A full file becomes the one older
/// file that is kept. Nothing leaves the machine.
/// </summary>
public sealed class AnalyticsFile(long maxBytes = 1024 * 1024) : IAnalytics
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.old.jsonl";

    // Far more than a frame logs; it only keeps a stalled disk from eating the memory.
    private const int MaxWaiting = 10_000;

    private readonly Lock waitingGate = new();
    private readonly Lock fileGate = new();
    private List<Entry> waiting = [];
    private bool hasFailed;

    public void LogEvent(string name) => Add(new Entry(Clock.UtcNow, name, null, null));

    public void LogEvent(string name, string parameter, object value) => Add(new Entry(Clock.UtcNow, name, parameter, value));

    /// <summary>Returns once every event logged so far is in the file.</summary>
    public void Flush()
    {
        lock (fileGate)
        {
            List<Entry> batch;
            lock (waitingGate)
            {
                (batch, waiting) = (waiting, []);
            }

            if (batch.Count > 0)
            {
                Append(string.Concat(batch.Select(entry => entry.ToJson() + "\n")));
            }
        }
    }

    private void Add(Entry entry)
    {
        lock (waitingGate)
        {
            if (waiting.Count == MaxWaiting)
            {
                return;
            }

            waiting.Add(entry);
            if (waiting.Count == 1)
            {
                ThreadPool.QueueUserWorkItem(static file => file.Flush(), this, preferLocal: false);
            }
        }
    }

    private void Append(string lines)
    {
        try
        {
            var file = new FileInfo(Path.Combine(Application.persistentDataPath, FileName));
            if (file is { Exists: true } && file.Length + lines.Length > maxBytes)
            {
                File.Move(file.FullName, Path.Combine(Application.persistentDataPath, OlderFileName), overwrite: true);
            }

            // A pipe in the file's place would hold this thread, and with it every flush, until someone read it.
            File.AppendAllText(RegularFile.Checked(file.FullName), lines);
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            if (!hasFailed)
            {
                Debug.LogWarning("Analytics events are not being kept: " + exception.Message);
            }

            hasFailed = true;
        }
    }

    private readonly record struct Entry(DateTime Time, string Name, string? Parameter, object? Value)
    {
        public string ToJson()
        {
            var line = new Dictionary<string, object?>
            {
                ["time"] = Time.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture),
                ["name"] = Name,
            };
            if (Parameter is not null)
            {
                line["params"] = new Dictionary<string, object?> { [Parameter] = Value };
            }

            return JsonWriter.Write(line);
        }
    }
}
