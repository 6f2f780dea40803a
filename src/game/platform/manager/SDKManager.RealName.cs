/*
 * Passes identity checks to the first local real-name service, or to the native SDK when there is
 * none and the scheme turns it on. Calls without a result go straight to RouteRealName, while
 * questions go through AskRealName, which adds a fallback answer. The SDK name and tag matter only
 * to the native SDK, as a local service is never picked by name.
 */
using System.Runtime.CompilerServices;
using Craterfall.Frame;
using Craterfall.Platform;
using OrvelEngine;

namespace FrameWork.SDKManager;

public static partial class SDKManager
{
    private static RealNameCallBack? s_realNameCallBack;
    private static RealNameLogoutCallBack? s_RealNameLogoutCallBack;

    public static RealNameCallBack? RealNameCallBack
    {
        get => s_realNameCallBack;
        set => s_realNameCallBack = value;
    }

    public static RealNameLogoutCallBack? RealNameLogoutCallBack
    {
        get => s_RealNameLogoutCallBack;
        set => s_RealNameLogoutCallBack = value;
    }

    public static RealNameInterface GetRealNameService(int index) => s_realNameServiceList[index];

    public static void StartRealNameAttestation(string? SDKName = null, string? tag = "") =>
        RouteRealName(service => service.StartRealNameAttestation(), () => SDKManagerNew.StartRealNameAttestation(SDKName, tag));

    public static void RealNameLogin(string userID, string? SDKName = null, string? tag = "") =>
        RouteRealName(service => service.OnLogin(userID), () => SDKManagerNew.RealNameOnLogin(userID, SDKName, tag));

    public static void RealNameLogout(string? SDKName = null, string? tag = "") =>
        RouteRealName(service => service.OnLogout(), () => SDKManagerNew.RealNameOnLogout(SDKName, tag));

    /// <summary>
    /// With nobody to ask, or when the local service fails, the player counts as an adult.
    /// </summary>
    public static bool IsAdult(string? SDKName = null, string? tag = "") =>
        AskRealName(true, service => service.IsAdult(), () => SDKManagerNew.IsAdult(SDKName, tag));

    public static RealNameStatus GetRealNameType(string? SDKName = null, string? tag = "") =>
        AskRealName(RealNameStatus.NotNeed, service => service.GetRealNameType(), () => SDKManagerNew.GetRealNameType(SDKName, tag));

    public static int GetTodayOnlineTime(string? SDKName = null, string? tag = "") => AskRealName(
        RealNameInterface.UnknownOnlineTime, service => service.GetTodayOnlineTime(), () => SDKManagerNew.GetTodayOnlineTime(SDKName, tag));

    /// <summary>
    /// The answer passed in is the fallback, and it is overwritten only when a service replies. The
    /// operation is handed on explicitly, because otherwise the error text would name AskRealName
    /// instead of the public method.
    /// </summary>
    private static T AskRealName<T>(T answer, Func<RealNameInterface, T> local, Func<T> native, [CallerMemberName] string operation = "")
    {
        RouteRealName(service => answer = local(service), () => answer = native(), operation);
        return answer;
    }

    private static void RouteRealName(Action<RealNameInterface> local, Action native, [CallerMemberName] string operation = "")
    {
        if (s_realNameServiceList.Count > 0)
        {
            // The lookup happens inside the guard, so an empty first slot is logged and does not
            // reach the caller. The native call below has no such guard.
            Guard.RunText(() => local(GetRealNameService(0)), $"SDKManager {operation} Exception: ");
        }
        else if (s_useNewSDKManager)
        {
            native();
        }
        else
        {
            Debug.Log("realName SDK 没有配置！ ");
        }
    }
}
