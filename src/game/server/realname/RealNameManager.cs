/*
 * Keeps the player's identity status and adult flag as the SDK reports them, and sends them to the
 * game server to learn whether play may go on. Init hooks the shared instance to the application,
 * SDK and login events, provided the SDK property turns the feature on. A fresh login asks the
 * server at once, and OnUpdate then repeats the request by countdown until the player is a
 * verified adult or logs out. The reply comes back as RequestRealNameState2Client and is passed on
 * as a RealNameLimitEvent, which leaves the stored status alone.
 */
using Craterfall.Frame;
using Craterfall.Platform;
using FrameWork.SDKManager;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>Follows the player's identity check, and asks the server every minute whether a minor or an unknown may play on.</summary>
public sealed class RealNameManager
{
    public const float c_onlineTimer = 60;

    private static RealNameManager? s_instance;

    private bool openRealName;
    private RealNameStatus realNameStatus = RealNameStatus.NotNeed;
    private bool isAdult;
    private float onlineTimer = c_onlineTimer;

    private RealNameManager()
    {
    }

    public RealNameStatus RealNameStatus
    {
        get => realNameStatus;
        private set
        {
            realNameStatus = value;
            Debug.Log("Set RealNameStatus:" + value);
        }
    }

    /// <summary>
    /// Both parts are needed: logout resets the status but leaves isAdult as it was, so the flag
    /// alone could describe an earlier player.
    /// </summary>
    private bool IsVerifiedAdult => realNameStatus == RealNameStatus.IsRealName && isAdult;

    public static RealNameManager GetInstance() => s_instance ??= new RealNameManager();

    /// <summary>Call it once, after the SDK is set up and before the login.</summary>
    public void Init()
    {
        TestRealNameSwitch();
        if (!openRealName)
        {
            return;
        }

        // Subscribing twice would run the handlers twice per event, and the countdown would then
        // run at double speed.
        ApplicationManager.s_OnApplicationUpdate += OnUpdate;
        SDKManager.RealNameCallBack += OnRealNameCallBack;
        LoginGameController.OnUserLogin += OnLoginEvent;
        LoginGameController.OnUserLogout += OnLogoutEvent;
        SDKManager.RealNameLogoutCallBack += OnNeedLogout;
        AddNetEvent<RequestRealNameState2Client>(OnRequestRealNameResult);
        InitOnlineTimer();
    }

    public bool IsOpenRealName() => openRealName;

    public bool IsAdult() => isAdult;

    public RealNameStatus GetRealNameStatus() => openRealName ? realNameStatus : RealNameStatus.NotNeed;

    public void TestRealNameSwitch()
    {
        // Any value but the exact text "true", such as "True", leaves the feature off.
        openRealName = SDKManager.GetProperties(SDKInterfaceDefine.Property_OpenRealName, "false") == "true";
        Debug.Log("openRealName" + openRealName);
    }

    public RealNameStatus GetRealNameStatusFromSDK()
    {
        RealNameStatus = openRealName ? SDKManager.GetRealNameType() : RealNameStatus.NotNeed;
        Debug.Log($"GetRealNameStatusFromSDK :openRealName {openRealName} realNameStatus:{realNameStatus}");
        return realNameStatus;
    }

    public void TestRealNameStatus()
    {
        // Needed for a player already held as a verified adult, whose status AskServerOnlineTime
        // sends without reading the SDK again.
        AskSdk();
        AskServerOnlineTime();
    }

    public void StartRealNameAttestation()
    {
        if (GetRealNameStatus() != RealNameStatus.NotRealName)
        {
            Debug.LogWarning($"StartRealNameVerify useless: openRealName is{openRealName} realNameStatus is {realNameStatus}");
            return;
        }

        SDKManager.StartRealNameAttestation();
        TestRealNameStatus();
    }

    public void AskServerOnlineTime()
    {
        // An unverified or minor player may have passed the check since the last request, so the
        // SDK is read again before the status is sent.
        if (!IsVerifiedAdult)
        {
            AskSdk();
        }

        Debug.LogWarning($"AskServerOnlineTime{realNameStatus}{isAdult}");
        RequestRealNameState2Server.RequestRealName(realNameStatus, isAdult);
    }

    public void InitOnlineTimer() => ResetOnlineTimer();

    public void ResetOnlineTimer() => onlineTimer = c_onlineTimer;

    /// <summary>Listens for a typed message from the game server for as long as the game runs.</summary>
    private static void AddNetEvent<T>(EventHandle<T> handle) => GlobalEvent.AddTypeEvent(handle);

    private static void OnNeedLogout()
    {
        Debug.Log("========RealNameManager OnNeedLogout");
        LoginGameController.Logout();
    }

    private static void OnRequestRealNameResult(RequestRealNameState2Client reply, params object[] args) =>
        RealNameLimitEvent.Dispatch(reply.onlineTime, reply.night, reply.canPlay, reply.realNameStatus, reply.adult);

    private void AskSdk()
    {
        GetRealNameStatusFromSDK();
        isAdult = SDKManager.IsAdult();
    }

    private void OnUpdate() => OnlineTimer();

    /// <summary>Asks the server again each period of scaled time while the player is not a verified adult.</summary>
    private void OnlineTimer()
    {
        // A timer below zero also halts the count until ResetOnlineTimer, so the reset after a
        // request is what keeps the requests coming.
        if (realNameStatus == RealNameStatus.NotNeed || IsVerifiedAdult || onlineTimer < 0)
        {
            return;
        }

        if ((onlineTimer -= Time.deltaTime) < 0)
        {
            AskServerOnlineTime();
            ResetOnlineTimer();
        }
    }

    private void OnLoginEvent(UserLogin2Client reply)
    {
        Debug.Log($"RealNameManager OnLoginEvent{reply.code}{reply.reloginState}");
        // A relogin is skipped, so the status and the countdown carry on as they are.
        if (reply is { code: ErrorCodeDefine.Success, reloginState: false })
        {
            SDKManager.RealNameLogin(reply.user?.userID ?? "");
            TestRealNameStatus();
        }
    }

    private void OnLogoutEvent(UserLogout2Client reply)
    {
        SDKManager.RealNameLogout();
        // NotNeed stops OnlineTimer from asking for a player who has left.
        RealNameStatus = RealNameStatus.NotNeed;
    }

    private void OnRealNameCallBack(RealNameData info)
    {
        Debug.Log($"OnRealNameCallBack{info.realNameStatus} isAdult:{info.isAdult}");
        (RealNameStatus, isAdult) = (info.realNameStatus, info.isAdult);
    }
}
