using OrvelEngine;

namespace varnolite;

/// <summary>The table from slot names to unit ids, with the banner's defaults.</summary>
public sealed class AdSlotConfig : DataAsset
{
    public const string ResourceName = "AdSlotConfig";

    public bool testMode;
    public List<string> initParams = [];
    public BannerSizeType bannerSizeType = BannerSizeType.Adaptive;
    public BannerPosition bannerPosition = BannerPosition.Bottom;
    public List<AdSlot>? bannerSlotGroups;
    public List<AdSlot>? interstitialSlotGroups;
    public List<AdSlot>? rewardSlotGroups;
    public List<AdSlot>? appopenSlotGroups;

    /// <summary>The unit id of the first slot of that kind and name, or the empty string.</summary>
    public string FindUnit(AdvertiseType advertiseType, string adSlot)
    {
        var slots = advertiseType switch
        {
            AdvertiseType.banner => bannerSlotGroups,
            AdvertiseType.interstitial => interstitialSlotGroups,
            AdvertiseType.reward => rewardSlotGroups,
            AdvertiseType.appopen => appopenSlotGroups,
            _ => null,
        };
        var unit = slots?.Find(entry => entry.slot == adSlot)?.androidUnit;
        return (testMode ? unit?.testUnitId : unit?.unitId) ?? "";
    }
}
