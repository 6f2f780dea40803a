namespace Craterfall.Screens;

/// <summary>How often an article may be bought, and how often it has been.</summary>
public class GoodsBuyNumOfTimeLimitInfo
{
    /// <summary>-1 for no limit.</summary>
    public int buyTimesLimit = -1;

    public int alreadyBuyTimes;
    public int totalBuyTimes;

    public int getBuyTimesLimit() => buyTimesLimit;

    public void setBuyTimesLimit(int value) => buyTimesLimit = value;

    public int getAlreadyBuyTimes() => alreadyBuyTimes;

    public void setAlreadyBuyTimes(int value) => alreadyBuyTimes = value;

    public int getTotalBuyTimes() => totalBuyTimes;

    public void setTotalBuyTimes(int value) => totalBuyTimes = value;
}
