namespace Craterfall.Ads;

/// <summary>A video slot of the legacy path, with a unit for each of the two video formats.</summary>
[Serializable]
public sealed class VideoUnitInfo : AdUnitInfo
{
    public string VideoAdKey = "";
    public string VideoSwitchFlag = "";
    public string FullScreenUnitFlag = "";
    public string FullScreenUnit = "";
    public string RewardVideoUnitFlag = "";
    public string RewardVideoUnit = "";

    internal override string Key => VideoAdKey;
    internal override string SwitchFlag => VideoSwitchFlag;
    internal override AdUnitChoice Unit => new(RewardVideoUnitFlag, RewardVideoUnit);
    internal AdUnitChoice FullScreen => new(FullScreenUnitFlag, FullScreenUnit);
    internal override bool IsComplete => base.IsComplete && FullScreen.IsComplete;
}
