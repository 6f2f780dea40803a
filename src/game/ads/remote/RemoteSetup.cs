using System.Globalization;
using System.Threading.Tasks;
using Craterfall.Sdk;
using OrvelEngine;

namespace Craterfall.Ads;

/// <summary>Starts the remote-configuration service: dependencies, defaults, fetch, activation. Nothing is retried.</summary>
internal sealed class RemoteSetup(IRemoteConfig service, IReadOnlyDictionary<string, object> defaults, Action activated)
{
    private volatile bool inited;

    /// <summary>The service, once it holds the defaults and can be asked for values.</summary>
    public IRemoteConfig? ReadyService => inited ? service : null;

    public void Start() => Then(service.CheckDependenciesAsync(), check =>
    {
        // A check that itself fails tells as much as one that finds the dependencies missing.
#pragma warning disable RS0030 // Read only once the check has come back, so it never waits.
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.Unavailable;
#pragma warning restore RS0030
        if (status == DependencyStatus.Available)
        {
            InitializeRemoteConfig();
        }
        else
        {
            Debug.LogError("Could not resolve all Firebase dependencies: " + status);
        }
    });

    private void InitializeRemoteConfig() => Then(service.SetDefaultsAsync(defaults), _ =>
    {
        inited = true;
        Debug.Log("RemoteConfig configured and ready!");
        FetchDataAsync();
    });

    private void FetchDataAsync()
    {
        Debug.Log("Fetching data...");
        Then(service.FetchAsync(TimeSpan.Zero), FetchComplete);
    }

    private void FetchComplete(Task fetch)
    {
        Debug.Log(fetch.IsCanceled ? "Fetch canceled." : fetch.IsFaulted ? "Fetch encountered an error." : "Fetch completed successfully!");
        var info = service.LastFetch;
        switch (info.Status, info.FailureReason)
        {
            case (FetchStatus.Success, _):
                Then(service.ActivateAsync(), _ => OnActivated(info));
                break;
            case (FetchStatus.Pending, _):
                Debug.Log("Latest Fetch call still pending.");
                break;
            case (FetchStatus.Failure, FetchFailureReason.Throttled):
                Debug.Log("Fetch throttled until " + info.ThrottledEndTime.ToString(CultureInfo.InvariantCulture));
                break;
            case (FetchStatus.Failure, FetchFailureReason.Error):
                Debug.Log("Fetch failed for unknown reason");
                break;
        }
    }

    private void OnActivated(FetchInfo info)
    {
        Debug.Log($"Remote data loaded and ready (last fetch time {info.FetchTime.ToString(CultureInfo.InvariantCulture)}).");
        activated();
    }

    // A step that is already done continues at once, so a local service is fully active before the first screen reads it.
    private static void Then<TTask>(TTask step, Action<TTask> next) where TTask : Task
    {
        if (step.IsCompleted)
        {
            next(step);
        }
        else
        {
            step.ContinueWith(_ => next(step), TaskScheduler.Default);
        }
    }
}
