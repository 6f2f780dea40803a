namespace Craterfall.Platform;

/// <summary>The result of an identity check. A fresh one lets the player in.</summary>
public sealed class RealNameData
{
    public bool canPlay = true;
    public RealNameStatus realNameStatus = RealNameStatus.NotNeed;
    public bool isAdult = true;
    public int onlineTime;
    public bool isNight;

    public RealNameData()
    {
    }

    public RealNameData(bool canPlay, RealNameStatus realNameStatus, bool isAdult, int onlineTime, bool isNight) =>
        (this.canPlay, this.realNameStatus, this.isAdult, this.onlineTime, this.isNight) =
            (canPlay, realNameStatus, isAdult, onlineTime, isNight);
}
