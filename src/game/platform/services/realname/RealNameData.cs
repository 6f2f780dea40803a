namespace Craterfall.Platform;

/// <summary>The result of an identity check. A fresh one lets the player in.</summary>
public sealed class RealNameData
{
    public bool canPlay = true;
    public RealNameStatus realNameStatus = RealNameStatus.NotNeed;
    public bool isAdult = true;
    public int onlineTime;
    public bool isNight;
}
