/*
 * Gives each event an empty body, so a service that overrides none of them, such as
 * NullLogSDKClass, drops events without failing.
 */
namespace Craterfall.Platform;

/// <summary>An event-log service. It overrides the events it cares about.</summary>
public abstract class LogInterface : SDKInterfaceBase
{
    /// <summary>
    /// The data may be null, so an override has to check before reading it.
    /// </summary>
    public virtual void Log(string eventID, Dictionary<string, string>? data)
    {
    }

    public virtual void LogLogin(string accountID, Dictionary<string, string>? data)
    {
    }

    public virtual void LogLoginOut(string accountID)
    {
    }

    public virtual void LogRewardVirtualCurrency(float count, string reason)
    {
    }

    public virtual void LogPurchaseVirtualCurrency(string goodsID, int num, float price)
    {
    }

    public virtual void LogUseItem(string goodsID, int num)
    {
    }
}
