using Craterfall.Gameplay;
using OrvelEngine;
using varnolite;

namespace Craterfall.Ads;

/// <summary>The policy's loads: each is counted in the analytics, and interstitials and videos are throttled.</summary>
internal static class AdLoads
{
    private const float ThrottleSeconds = 3;

    private static readonly Dictionary<AdvertiseType, float> nextLoadTimeDic =
        Enum.GetValues<AdvertiseType>().ToDictionary(type => type, _ => 0f);

    public static void Interstitial(string adSlot, Action? loadSuccess, Action? loadFailed)
    {
        // The ad break begins with this load, so failing it also spares a paid-up player the break.
        if (UserData.IsRemoveADInter)
        {
            loadFailed?.Invoke();
            return;
        }

        Throttled(AdvertiseType.interstitial, adSlot, Counted(LogEventType.request_int, loadSuccess, loadFailed), loadFailed);
    }

    public static void Video(string adSlot, Action? loadSuccess, Action? loadFailed) =>
        Throttled(AdvertiseType.reward, adSlot, Counted(LogEventType.request_reward, loadSuccess, loadFailed), loadFailed);

    /// <param name="cover">The loading window of the request that loads, which this closes once more.</param>
    public static void AppOpen(string adSlot, Action? loadSuccess, Action? loadFailed, AdCover? cover = null)
    {
        if (AdGate.AdsAreOff)
        {
            loadFailed?.Invoke();
            return;
        }

        cover ??= AdCover.LoadingWindow();
        AdvertiseManager.Load(
            AdvertiseType.appopen, adSlot,
            Counted(LogEventType.request_opean_screen, Uncover(cover, loadSuccess), Uncover(cover, loadFailed)));
    }

    /// <summary>A load holder that logs <paramref name="request"/> however the load ends.</summary>
    public static AdLoadEvent Counted(LogEventType request, Action? loadSuccess, Action? loadFailed)
    {
        void Finish(Action? next)
        {
            FirebaseTools.LogEvent(request);
            next?.Invoke();
        }

        return new AdLoadEvent(() => Finish(loadSuccess), (_, _) => Finish(loadFailed));
    }

    /// <summary>An action, safe on any thread, that takes the cover away on the main thread and goes on there.</summary>
    public static Action Uncover(AdCover cover, Action? next) => () => CallbackHelper.Enqueue(cover.Close + next);

    private static void Throttled(AdvertiseType type, string adSlot, AdLoadEvent loadEvent, Action? refused)
    {
        if (AdGate.AdsAreOff || !CanLoad(type, ThrottleSeconds))
        {
            refused?.Invoke();
            return;
        }

        Debug.Log($"AdvertiseType.{type} loading");
        RecordLoadTime(type);
        AdvertiseManager.Load(type, adSlot, loadEvent);
    }

    private static bool CanLoad(AdvertiseType advertiseType, float interval) =>
        nextLoadTimeDic.TryGetValue(advertiseType, out var last) && (last <= 0 || Time.time - last >= interval);

    private static void RecordLoadTime(AdvertiseType advertiseType) => nextLoadTimeDic[advertiseType] = Time.time;
}
