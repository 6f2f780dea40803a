using System.Threading.Tasks;

namespace Craterfall.Sdk;

/// <summary>A store of settings that can change without a new build. Its tasks may complete on any thread.</summary>
public interface IRemoteConfig
{
    FetchInfo LastFetch { get; }

    Task<DependencyStatus> CheckDependenciesAsync();

    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Gets new values, unless the last ones are younger than <paramref name="cacheExpiry"/>. They hold once activated.</summary>
    Task FetchAsync(TimeSpan cacheExpiry);

    Task ActivateAsync();

    /// <summary>The activated value, else the default, else the empty value.</summary>
    RemoteValue GetValue(string key);
}
