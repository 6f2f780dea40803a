/*
 * Presents an interstitial slot's fields as the common key, switch and unit; the base class
 * refuses to play or load it while any of the four is empty.
 */
namespace Craterfall.Ads;

/// <summary>An interstitial slot of the legacy path.</summary>
[Serializable]
public sealed class InterstitialUnitlInfo : AdUnitInfo
{
    public string InterstitialAdKey = "";
    public string InterstitialSwitchFlag = "";
    public string InterstitialUnitFlag = "";
    public string InterstitialUnit = "";

    internal override string Key => InterstitialAdKey;
    internal override string SwitchFlag => InterstitialSwitchFlag;
    internal override AdUnitChoice Unit => new(InterstitialUnitFlag, InterstitialUnit);
}
