namespace varnolite;

/// <summary>The kinds of ad. The names are part of the click monitor's stored keys.</summary>
public enum AdvertiseType
{
    banner,
    interstitial,
    reward,
    appopen,
    rewardInter,
}
