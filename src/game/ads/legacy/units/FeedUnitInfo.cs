/*
 * Gives a feed slot's four fields the shape the shared lookup and play code reads; the unit pair
 * is built anew on each access.
 */
namespace Craterfall.Ads;

/// <summary>A feed slot of the legacy path.</summary>
[Serializable]
public sealed class FeedUnitInfo : AdUnitInfo
{
    public string FeedAdKey = "";
    public string FeedSwitchFlag = "";
    public string FeedUnitFlag = "";
    public string FeedUnit = "";

    internal override string Key => FeedAdKey;
    internal override string SwitchFlag => FeedSwitchFlag;
    internal override AdUnitChoice Unit => new(FeedUnitFlag, FeedUnit);
}
