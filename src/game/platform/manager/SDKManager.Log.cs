/*
 * Sends each log event to every local log service and, where the scheme turns it on, to the native
 * SDK as well, rather than choosing between them. The public methods only pair the two forms of a
 * call, and Broadcast runs them. Init must have been called first, or the event throws.
 */
using Craterfall.Platform;

namespace FrameWork.SDKManager;

public static partial class SDKManager
{
    public static LogInterface GetLogService(string SDKName) => s_logServiceList[SDKName];

    public static LogInterface GetLogService(int index) => s_logServiceList[index];

    public static T GetLogService<T>() where T : LogInterface => (T)GetLogService(typeof(T).Name);

    public static void Log(string eventID, Dictionary<string, string>? data) =>
        Broadcast("Log", () => SDKManagerNew.Log(eventID, data), service => service.Log(eventID, data));

    public static void LogLogin(string accountID, Dictionary<string, string>? data = null) =>
        Broadcast("LogLogin", () => SDKManagerNew.LogLogin(accountID, data), service => service.LogLogin(accountID, data));

    public static void LogLoginOut(string accountID) =>
        Broadcast("LogLoginOut", () => SDKManagerNew.LogLoginOut(accountID, null), service => service.LogLoginOut(accountID));

    public static void LogRewardVirtualCurrency(float count, string reason) => Broadcast("RewardVirtualCurrency",
        () => SDKManagerNew.LogRewardVirtualCurrency(count, reason), service => service.LogRewardVirtualCurrency(count, reason));

    public static void LogPurchaseVirtualCurrency(string goodsID, int num, float price) => Broadcast("PurchaseVirtualCurrency",
        () => SDKManagerNew.LogPurchaseVirtualCurrency(goodsID, num, price),
        service => service.LogPurchaseVirtualCurrency(goodsID, num, price));

    public static void LogUseItem(string goodsID, int num) =>
        Broadcast("LogUseItem", () => SDKManagerNew.LogUseItem(goodsID, num), service => service.LogUseItem(goodsID, num));

    private static void Broadcast(string operation, Action native, Action<LogInterface> local)
    {
        // Stands outside any guard, so logging too early fails loudly at the caller. After an Init
        // that found no configuration the check passes, and the event simply reaches nobody.
        CheckInit();
        if (s_useNewSDKManager)
        {
            // Runs unguarded and first, so an exception here ends the call before the local
            // services hear of the event.
            native();
        }

        s_logServiceList.ForEach($"SDKManager {operation} Exception: ", local);
    }
}
