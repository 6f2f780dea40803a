/*
 * Keeps the preferences in memory and writes them out as snapshots on background tasks. Open loads
 * the dictionary and replaces what was there, so it belongs before other use; until then nothing
 * is saved. The setters raise a dirty flag, SaveInBackground turns it into a queued write, and
 * Save also waits for that write.
 */
using System.Threading;
using System.Threading.Tasks;

namespace OrvelEngine;

/// <summary>Stored integers, floats and texts by key. Changes reach the disk by themselves, off the frame's path.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly Lock s_gate = new();
    private static Dictionary<string, object> s_values = [];
    private static PreferenceFile? s_file;
    /// <summary>
    /// The last write in the queue. It starts out completed, so the first save need not wait.
    /// </summary>
    private static Task s_saving = Task.CompletedTask;
    /// <summary>
    /// Compares memory with the last snapshot taken, not with the disk: it drops before the write
    /// has run.
    /// </summary>
    private static bool s_isDirty;

    public static bool HasKey(string key) => Find(key) is not null;

    /// <summary>A key that holds another kind of value reads as absent.</summary>
    public static int GetInt(string key, int fallback = 0) => Find(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0f) => Find(key) as float? ?? fallback;
    public static string GetString(string key, string fallback = "") => Find(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store(key, value);
    public static void SetFloat(string key, float value) => Store(key, value);
    /// <summary>
    /// Null is stored as an empty text, because Find uses null to mean that the key is absent.
    /// </summary>
    public static void SetString(string key, string? value) => Store(key, value ?? "");

    public static void DeleteAll()
    {
        lock (s_gate)
        {
            s_values.Clear();
            s_isDirty = true;
        }
    }

    /// <summary>Returns once every change so far is on the disk.</summary>
    public static void Save()
    {
        // Queues behind a running write, whose snapshot may lack the latest changes. If nothing is
        // dirty, the wait below is for the earlier write.
        SaveInBackground(evenIfBusy: true);
#pragma warning disable RS0030 // Saving at quit or on request must be on the disk before the caller goes on.
        s_saving.Wait();
#pragma warning restore RS0030
    }

    internal static void Open(string directory)
    {
        s_file = new PreferenceFile(Path.Combine(directory, FileName));
        s_values = s_file.Read();
    }

    internal static void SaveInBackground(bool evenIfBusy = false)
    {
        lock (s_gate)
        {
            // A call that finds a write running leaves the flag up, so a later call picks the
            // changes up and writes do not pile up.
            if (s_isDirty && s_file is not null && (evenIfBusy || s_saving.IsCompleted))
            {
                s_isDirty = false;
                // The copy is made under the lock, so the writing task does not enumerate a
                // dictionary that is changing.
                s_saving = WriteAfter(s_saving, s_file, [.. s_values]);
            }
        }
    }

    /// <summary>
    /// Chaining keeps the writes in order, so an older snapshot cannot land on top of a newer one.
    /// </summary>
    private static Task WriteAfter(Task earlier, PreferenceFile file, KeyValuePair<string, object>[] snapshot) =>
        earlier.ContinueWith(_ => file.Write(snapshot), TaskScheduler.Default);

    private static object? Find(string key)
    {
        lock (s_gate)
        {
            return s_values.GetValueOrDefault(key);
        }
    }

    private static void Store<T>(string key, T value) where T : IEquatable<T>
    {
        lock (s_gate)
        {
            // Another type counts as a change: 1f stored over the integer 1 replaces it. An equal
            // value of the same type causes no write.
            if (s_values.GetValueOrDefault(key) is not T stored || !stored.Equals(value))
            {
                s_values[key] = value;
                s_isDirty = true;
            }
        }
    }
}
