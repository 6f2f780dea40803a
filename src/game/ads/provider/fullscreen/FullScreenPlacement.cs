using Craterfall.Sdk;
using OrvelEngine;

namespace varnolite;

/// <summary>Holds at most one loaded ad of a unit id and brings that ad's reports to the main thread.</summary>
public abstract class FullScreenPlacement(PlacementKind kind) : IAdvertiseUnit
{
    private static readonly AdError s_loadTimedOut = new(-2, "The ad network did not answer the load in time.");
    private static readonly AdError s_showTimedOut = new(-2, "The ad network did not show the ad in time.");

    // An ad network may complete a load on a thread of its own.
    private volatile IFullScreenAd? _ad;
    private volatile bool isLoading;

    /// <summary>The unit id of the last load started.</summary>
    public string? adId { get; private set; }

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
        adId = unitId;
        _ad?.Destroy();
        _ad = null;

        // A load that the network never answers fails, so that no loading window waits for good and a later load may try again.
        var answer = new FirstReport();
        var deadline = AdWatchdog.After(AdWatchdog.AnswerSeconds, () => Answer(answer, () => OnLoadFailed(s_loadTimedOut, adLoadEvent)));
        SdkServices.Ads.Load(
            kind.Format, unitId,
            loaded => Answer(answer, deadline, () => OnLoaded(loaded, adLoadEvent), loaded.Destroy),
            error => Answer(answer, deadline, () => OnLoadFailed(error, adLoadEvent)));
    }

    /// <summary>The holders stay with this showing, so a late report can never reach, or pay, a later caller.</summary>
    public void Show(string unitId,
        IAdPlayEvent? adPlayEvent, IAdCloseEvent? adCloseEvent, IAdClickEvent? adClickEvent, IAdRewardedEvent? adRewardedEvent)
    {
        // With nothing to show, the caller, who has stopped the game clock for this ad, is told so rather than left waiting.
        if (_ad is not { CanShow: true } shown)
        {
            adPlayEvent.Refuse();
            return;
        }

        // A showing that does not start in time failed; one that started and never ends counts as closed. Once the watchdog has
        // given up on it, nothing it reports counts, the reward included: the caller has been told it is over.
        var (started, ended, rewarded) = (new FirstReport(), new FirstReport(), new FirstReport());
        var givenUp = false;
        AdWatchdog.Deadline? starting = null, showing = null;

        // The watchdog lets go of the callbacks once the showing is over, not when its deadlines would have passed.
        bool End()
        {
            if (!ended.Take())
            {
                return false;
            }

            started.Take();
            starting?.Meet();
            showing?.Meet();
            return true;
        }

        void Fail(AdError error)
        {
            if (End())
            {
                OnShowFailed(unitId, error, adPlayEvent);
            }
        }

        void Close()
        {
            if (End())
            {
                OnClosed(unitId, adCloseEvent);
            }
        }

        void Open()
        {
            if (!ended.IsTaken && started.Take())
            {
                starting?.Meet();
                OnOpened(adPlayEvent);
                showing = AdWatchdog.After(AdWatchdog.ShowingSeconds, () =>
                {
                    givenUp = true;
                    Close();
                });
            }
        }

        // The network reports the reward on its own, before or after the close; it pays once.
        void Reward()
        {
            if (!givenUp && rewarded.Take())
            {
                adRewardedEvent!.OnRewarded();
            }
        }

        starting = AdWatchdog.After(AdWatchdog.AnswerSeconds, () =>
        {
            if (!started.IsTaken)
            {
                givenUp = true;
                Fail(s_showTimedOut);
            }
        });
        shown.Closed += () => CallbackHelper.Enqueue(Close);
        shown.FailedToShow += error => CallbackHelper.Enqueue(() => Fail(error));
        shown.Opened += () => CallbackHelper.Enqueue(Open);
        shown.Clicked += () => CallbackHelper.Enqueue(() => OnClicked(adClickEvent));
        shown.Show(adRewardedEvent is null ? null : () => CallbackHelper.Enqueue(Reward));
    }

    public void Hide()
    {
    }

    public void Destroy()
    {
    }

    public bool IsReady(string unitId) => !string.IsNullOrEmpty(unitId) && _ad is { CanShow: true };

    private static void Answer(FirstReport answer, Action report, Action? tooLate = null) => (answer.Take() ? report : tooLate)?.Invoke();

    private static void Answer(FirstReport answer, AdWatchdog.Deadline deadline, Action report, Action? tooLate = null)
    {
        deadline.Meet();
        Answer(answer, report, tooLate);
    }

    private void OnLoaded(IFullScreenAd loaded, IAdLoadEvent? adLoadEvent)
    {
        _ad = loaded;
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

    // A load already under way brings the next ad; a second one would only be turned away with an error.
    private void Replace(string unitId)
    {
        if (kind.Reloads && !isLoading)
        {
            Load(unitId, null);
        }
    }

    private static void LogFailure(string what, AdError error) => Debug.Log($"{what}: code={error.Code},msg={error.Message}");
}
