/*
 * Lets the shared slot code read a splash record through the common members; its four strings
 * start empty, so an unfilled record counts as incomplete.
 */
namespace Craterfall.Ads;

/// <summary>A splash slot of the legacy path.</summary>
[Serializable]
public sealed class SplashUnitInfo : AdUnitInfo
{
    public string SplashAdKey = "";
    public string SplashSwitchFlag = "";
    public string SplashUnitFlag = "";
    public string SplashUnit = "";

    internal override string Key => SplashAdKey;
    internal override string SwitchFlag => SplashSwitchFlag;
    internal override AdUnitChoice Unit => new(SplashUnitFlag, SplashUnit);
}
