/*
 * Lets AdvertiseManager drive an ad network by kind and unit id, without knowing its types.
 */
namespace varnolite;

/// <summary>A provider of ads of every kind.</summary>
public interface IAdvertise
{
    void Init(bool testMode, BannerSizeType bannerSizeType, BannerPosition bannerPosition, Action? adInitedCallback, string[] initedParams);

    /// <summary>
    /// The unit id can be empty, since AdvertiseManager passes "" for a slot it cannot find.
    /// </summary>
    void Load(AdvertiseType advertiseType, string unitId, IAdLoadEvent? adLoadEvent);

    void Show(AdvertiseType advertiseType, string unitId,
        IAdPlayEvent? adPlayEvent, IAdCloseEvent? adCloseEvent, IAdClickEvent? adClickEvent, IAdRewardedEvent? adRewardedEvent);

    void Hide(AdvertiseType advertiseType);

    void Destory(AdvertiseType advertiseType);

    bool IsReady(AdvertiseType advertiseType, string unitId);
}
