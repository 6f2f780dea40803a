/*
 * Routes each ad request to the unit registered for its kind. The constructor pairs every unit
 * with a monitor, and Load and Show reach the unit only through UnblockedUnit, which asks that
 * monitor first. Hide, Destory and IsReady go to the unit directly. Init stores the banner layout,
 * which is handed to the banner unit just before each load or show.
 */
using Craterfall.Sdk;
using OrvelEngine;
using static varnolite.FirebaseTools;

namespace varnolite;

/// <summary>The ad provider: one unit for each kind, each behind a click monitor that can block it.</summary>
public sealed class AdmobAdvertise : IAdvertise
{
    /// <summary>
    /// Add fills both dictionaries under the same key, so a kind with a unit also has a monitor;
    /// UnblockedUnit indexes monitors on that promise.
    /// </summary>
    private readonly Dictionary<AdvertiseType, IAdvertiseUnit> advertisements = [];
    private readonly Dictionary<AdvertiseType, AdmobMonitor> monitors = [];
    private BannerSizeType defaultBannerSizeType = BannerSizeType.Adaptive;
    private BannerPosition defaultBannerPosition = BannerPosition.Bottom;

    public AdmobAdvertise()
    {
        Add(AdvertiseType.banner, new AdmobBannerUnit(), RemoteConfigKey.banner_ctrl_time);
        Add(AdvertiseType.interstitial, new AdmobInterstitialUnit(), RemoteConfigKey.inter_ctrl_time);
        Add(AdvertiseType.reward, new AdmobRewardUnit(), RemoteConfigKey.reward_ctrl_time);
        Add(AdvertiseType.appopen, new AdmobAppOpenUnit(), RemoteConfigKey.appopen_ctrl_time);
    }

    public void Init(
        bool testMode, BannerSizeType bannerSizeType, BannerPosition bannerPosition, Action? adInitedCallback, string[] initedParams)
    {
        // Stored before the SDK starts, so a banner requested from the initialization callback
        // already gets this layout.
        defaultBannerSizeType = bannerSizeType;
        defaultBannerPosition = bannerPosition;
        SdkServices.Ads.Initialize(adapters =>
        {
            foreach (var (name, state) in adapters)
            {
                Debug.Log("Adapter: " + name + (state == AdapterState.Ready ? " is initialized." : " not ready."));
            }

            // Runs once the SDK reports its adapters, even if some of them are not ready.
            adInitedCallback?.Invoke();
        });
    }

    public void Load(AdvertiseType advertiseType, string unitId, IAdLoadEvent? adLoadEvent)
    {
        if (UnblockedUnit(advertiseType) is { } unit)
        {
            unit.Load(unitId, adLoadEvent);
        }
        else if (advertiseType != AdvertiseType.banner)
        {
            // The refusal also answers a kind that has no unit, not just a blocked one.
            adLoadEvent.Refuse();
        }
    }

    public void Show(AdvertiseType advertiseType, string unitId,
        IAdPlayEvent? adPlayEvent, IAdCloseEvent? adCloseEvent, IAdClickEvent? adClickEvent, IAdRewardedEvent? adRewardedEvent)
    {
        if (UnblockedUnit(advertiseType) is { } unit)
        {
            unit.Show(unitId, adPlayEvent, adCloseEvent, adClickEvent, adRewardedEvent);
        }
        else if (advertiseType != AdvertiseType.banner)
        {
            adPlayEvent.Refuse();
        }
    }

    /// <summary>
    /// No monitor is asked, so a banner already on screen can be hidden while its kind is blocked.
    /// A kind without a unit is ignored.
    /// </summary>
    public void Hide(AdvertiseType advertiseType) => advertisements.GetValueOrDefault(advertiseType)?.Hide();

    public void Destory(AdvertiseType advertiseType)
    {
        advertisements.GetValueOrDefault(advertiseType)?.Destroy();
        monitors.GetValueOrDefault(advertiseType)?.Dispose();
    }

    /// <summary>
    /// True speaks of the unit alone: a show may still be refused by the monitor.
    /// </summary>
    public bool IsReady(AdvertiseType advertiseType, string unitId) =>
        advertisements.GetValueOrDefault(advertiseType)?.IsReady(unitId) ?? false;

    private void Add(AdvertiseType advertiseType, IAdvertiseUnit unit, RemoteConfigKey blockHours)
    {
        advertisements[advertiseType] = unit;
        // The limit is read from remote config whenever the monitor calls the delegate, so later
        // values take effect. Saturating keeps a long outside the int range from wrapping:
        // 3000000000 becomes 2147483647.
        monitors[advertiseType] = new AdmobMonitor(advertiseType, () => int.CreateSaturating(GetValueLong(blockHours)));
    }

    // A blocked full-screen kind is answered with a refusal: its caller has stopped the game clock to wait for the ad. Nothing
    // waits for a banner, so a blocked one is dropped without a word.
    private IAdvertiseUnit? UnblockedUnit(AdvertiseType advertiseType)
    {
        // The lookup must come first: for a kind never added it stops the test before monitors is
        // indexed, which would throw.
        if (!advertisements.TryGetValue(advertiseType, out var unit) || monitors[advertiseType].IsControled())
        {
            return null;
        }

        (unit as IBannerInitConfig)?.InitConfig(defaultBannerSizeType, defaultBannerPosition);
        return unit;
    }
}
