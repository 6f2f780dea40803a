using System.Collections;
using System.Threading.Tasks;
using OrvelEngine;
using OrvelEngine.Json;

namespace Craterfall.Sdk;

/// <summary>Remote configuration from a local JSON object of key and value. Every step is done by the time its call returns.</summary>
/// <param name="path">The file to read instead of the shipped one.</param>
public sealed class RemoteConfigFile(string? path = null) : IRemoteConfig
{
    private readonly string path = path ?? AssetFiles.PathOf("remote-config.json");
    private Dictionary<string, RemoteValue> defaults = [];
    private Dictionary<string, RemoteValue> fetched = [];
    private Dictionary<string, RemoteValue> active = [];

    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending);

    public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        this.defaults = defaults.ToDictionary(entry => entry.Key, entry => RemoteValue.Of(entry.Value));
        return Task.CompletedTask;
    }

    public Task FetchAsync(TimeSpan cacheExpiry)
    {
        try
        {
            fetched = Read();
            LastFetch = new FetchInfo(FetchStatus.Success, Clock.Now);
            return Task.CompletedTask;
        }
        catch (Exception exception)
            when (AtomicFile.IsFileFailure(exception) || exception is JsonException or ArgumentException or FormatException)
        {
            Debug.LogWarning($"The remote configuration {path} cannot be used, so the local defaults hold: {exception.Message}");
            LastFetch = new FetchInfo(FetchStatus.Failure, Clock.Now, FetchFailureReason.Error);
            return Task.FromException(exception);
        }
    }

    public Task ActivateAsync()
    {
        active = fetched;
        return Task.CompletedTask;
    }

    public RemoteValue GetValue(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key) ?? RemoteValue.Empty;

    // Read as it was given: the shipped file, or one named at the start, which may well be a pipe from the shell.
    private Dictionary<string, RemoteValue> Read() => JsonReader.Parse(File.ReadAllText(path)) is Dictionary<string, object?> members
        ? members.ToDictionary(member => member.Key, member => ValueOf(member.Value))
        : throw new FormatException("It is not a JSON object.");

    private static RemoteValue ValueOf(object? json) => RemoteValue.Of(json is ICollection ? JsonWriter.Write(json) : json);
}
