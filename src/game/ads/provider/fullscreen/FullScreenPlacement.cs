using Craterfall.Sdk;
using OrvelEngine;

namespace varnolite;

/// <summary>Holds at most one loaded ad of a unit id and brings that ad's reports to the main thread.</summary>
public abstract class FullScreenPlacement(PlacementKind kind) : IAdvertiseUnit
{
    // An ad network may complete a load on a thread of its own.
    private volatile IFullScreenAd? ad;
    private volatile bool isLoading;

    public void Load(string unitId, IAdLoadEvent? adLoadEvent)
    {
        if (IsReady(unitId))
        {
            adLoadEvent?.OnLoadSuccess();
            return;
        }

        if (string.IsNullOrEmpty(unitId) || isLoading)
        {
            Debug.LogError(string.IsNullOrEmpty(unitId) ? kind.EmptyIdError : kind.AlreadyLoadingError);
            adLoadEvent.Refuse();
            return;
        }

        isLoading = true;
        ad?.Destroy();
        ad = null;
        SdkServices.Ads.Load(kind.Format, unitId, loaded => OnLoaded(loaded, adLoadEvent), error => OnLoadFailed(error, adLoadEvent));
    }

    /// <summary>The holders stay with this showing, so a late report can never reach, or pay, a later caller.</summary>
    public void Show(string unitId,
        IAdPlayEvent? adPlayEvent, IAdCloseEvent? adCloseEvent, IAdClickEvent? adClickEvent, IAdRewardedEvent? adRewardedEvent)
    {
        if (ad is not { CanShow: true } shown)
        {
            adPlayEvent.Refuse();
            return;
        }

        shown.Closed += () => CallbackHelper.Enqueue(() => OnClosed(unitId, adCloseEvent));
        shown.FailedToShow += error => CallbackHelper.Enqueue(() => OnShowFailed(unitId, error, adPlayEvent));
        shown.Opened += () => CallbackHelper.Enqueue(() => OnOpened(adPlayEvent));
        shown.Clicked += () => CallbackHelper.Enqueue(() => OnClicked(adClickEvent));
        shown.Show(adRewardedEvent is null ? null : () => CallbackHelper.Enqueue(adRewardedEvent.OnRewarded));
    }

    public void Hide()
    {
    }

    public void Destroy()
    {
    }

    public bool IsReady(string unitId) => !string.IsNullOrEmpty(unitId) && ad is { CanShow: true };

    private void OnLoaded(IFullScreenAd loaded, IAdLoadEvent? adLoadEvent)
    {
        ad = loaded;
        isLoading = false;
        if (adLoadEvent is not null)
        {
            CallbackHelper.Enqueue(adLoadEvent.OnLoadSuccess);
        }
    }

    private void OnLoadFailed(AdError error, IAdLoadEvent? adLoadEvent)
    {
        isLoading = false;
        adLoadEvent?.OnLoadFail(error.Code, error.Message);
        LogFailure(kind.LoadFailure, error);
    }

    private void OnOpened(IAdPlayEvent? adPlayEvent)
    {
        adPlayEvent?.OnPlaySuccess();
        EventManager.SendEvent(kind.Type, AdmobMonitor.ShowRecord);
    }

    private void OnClicked(IAdClickEvent? adClickEvent)
    {
        adClickEvent?.OnClick();
        EventManager.SendEvent(kind.Type, AdmobMonitor.ClickRecord);
    }

    private void OnClosed(string unitId, IAdCloseEvent? adCloseEvent)
    {
        adCloseEvent?.OnClosed();
        Replace(unitId);
    }

    private void OnShowFailed(string unitId, AdError error, IAdPlayEvent? adPlayEvent)
    {
        adPlayEvent?.OnPlayFail(error.Code, error.Message);
        LogFailure(kind.ShowFailure, error);
        Replace(unitId);
    }

    private void Replace(string unitId)
    {
        if (kind.Reloads && !isLoading)
        {
            Load(unitId, null);
        }
    }

    private static void LogFailure(string what, AdError error) => Debug.Log($"{what}: code={error.Code},msg={error.Message}");
}
