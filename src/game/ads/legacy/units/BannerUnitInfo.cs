/*
 * Maps a banner's own fields onto the members shared by all slot records; leaving any of the four
 * strings empty makes the record incomplete.
 */
namespace Craterfall.Ads;

/// <summary>A banner slot of the legacy path.</summary>
[Serializable]
public sealed class BannerUnitInfo : AdUnitInfo
{
    public string BannerAdKey = "";
    public string BannerSwitchFlag = "";
    public string BannerUnitFlag = "";
    public string BannerUnit = "";

    internal override string Key => BannerAdKey;
    internal override string SwitchFlag => BannerSwitchFlag;
    internal override AdUnitChoice Unit => new(BannerUnitFlag, BannerUnit);
}
