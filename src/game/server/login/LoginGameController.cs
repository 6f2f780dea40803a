using Craterfall.Data;
using Craterfall.DevTools;
using Craterfall.Frame;
using Craterfall.Platform;
using FrameWork.SDKManager;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>Logs the player in: first with the platform's SDK, then with the game server, and again after every reconnect.</summary>
public static class LoginGameController
{
    /// <summary>Seconds that the server has to answer a login.</summary>
    public const float c_reSendTimer = 3;

    public static CallBack<OnLoginInfo>? OnSDKLoginCallBack;

    /// <summary>Told of every login reply, whatever its code.</summary>
    public static CallBack<UserLogin2Client>? OnUserLogin;

    public static CallBack<UserLogout2Client>? OnUserLogout;

    private static bool isClickLogin;
    private static float reSendTimer;
    private static UserLogin2Server? loginMsg;

    public static bool IsLogin { get; private set; }

    public static LoginPlatform PlayerLoginPlatform { get; private set; }

    public static void Init()
    {
        GlobalEvent.AddTypeEvent<UserLogin2Client>(OnUserLoginEvent);
        GlobalEvent.AddTypeEvent<UserLogout2Client>(OnUserLogoutEvent);
        ResendMessageManager.Init();
        AutoReconnectController.EndReconnect += ReLogin;
        AutoReconnectController.Init();
        ApplicationManager.s_OnApplicationUpdate += LogonUpdate;
    }

    /// <summary>Lists the platforms to offer. True when the channel asks for a direct login, which is then made with the first.</summary>
    public static bool CheckAutoLoginOrGetLoginPlatforms(out List<LoginConfigData> loginPlatforms)
    {
        loginPlatforms = PlatformsToOffer();
        var directly = SDKManager.GetProperties(SDKInterfaceDefine.Property_DirectlyLogin, "false");
        if (!bool.TryParse(directly, out var isDirect) || !isDirect || loginPlatforms is not [var first, ..])
        {
            return false;
        }

        Login(first.m_loginName, custom: first.m_CustomInfo);
        return true;
    }

    public static void Login(LoginPlatform loginPlatform, string accountID = "", string pw = "", string? custom = "") =>
        SdkLogin.StartWithAccount(loginPlatform, accountID, pw, custom ?? "", SDKLoginCallBack);

    /// <param name="msg">Null repeats the last one.</param>
    public static void SendLoginMsg(UserLogin2Server? msg)
    {
        reSendTimer = c_reSendTimer;
        loginMsg = msg ?? loginMsg;
        if (loginMsg is null)
        {
            return;
        }

        loginMsg.reloginState = msg is null && IsLogin;
        Debug.Log("SendLoginMsg -->" + loginMsg.reloginState);
        JsonMessageProcessingController.SendMessage(loginMsg);
    }

    public static void ReLogin()
    {
        if (loginMsg is not null)
        {
            SendLoginMsg(null);
        }
    }

    /// <summary>Nothing changes until the server has answered.</summary>
    public static void Logout() => JsonMessageProcessingController.SendMessage(new UserLogout2Server());

    private static List<LoginConfigData> PlatformsToOffer()
    {
        var named = SDKManager.GetProperties(SDKInterfaceDefine.Property_LoginPlatform, "");
        if (named.Length == 0)
        {
            return DataGenerateManager<LoginConfigData>.GetAllDataList()
                .FindAll(row => row.m_UseItem || row.m_SupportPlatform.Contains(Application.platform.ToString()));
        }

        List<LoginConfigData> rows = [];
        foreach (var key in named.Split('|'))
        {
            if (DataGenerateManager<LoginConfigData>.GetExistKey(key))
            {
                rows.Add(DataGenerateManager<LoginConfigData>.GetData(key));
            }
            else
            {
                Debug.LogError("获取登录配置失败：" + key);
            }
        }

        return rows;
    }

    private static void SDKLoginCallBack(OnLoginInfo info)
    {
        SDKManager.LoginCallBack -= SDKLoginCallBack;
        OnSDKLoginCallBack?.Invoke(info);
        if (info.isSuccess)
        {
            isClickLogin = true;
            PlayerLoginPlatform = info.loginPlatform;
            SendLoginMsg(UserLogin2Server.GetLoginMessage(info.loginPlatform, info.accountId, info.password));
        }
    }

    // An unanswered login closes the connection; the reconnect that follows repeats it.
    private static void LogonUpdate()
    {
        if (IsLogin || !isClickLogin || reSendTimer <= 0)
        {
            return;
        }

        reSendTimer -= Time.deltaTime;

        // Closing is for an installed connection only; an SDK login made before any Init has none to close.
        if (reSendTimer < 0 && NetworkManager.IsInstalled)
        {
            NetworkManager.DisConnect();
        }
    }

    // A success that names no user is still a login; there is only no id or key to take from it. Read without that care, such
    // a reply would stop the handling half-way: logged in, yet nobody told and the resend queue never started.
    private static void OnUserLoginEvent(UserLogin2Client reply, params object[] args)
    {
        if (reply.code == ErrorCodeDefine.Success)
        {
            IsLogin = true;
            GameDataMonitor.PushData("User", reply.user, "玩家数据");
            SDKManager.UserID = reply.user?.userID ?? SDKManager.UserID;
        }

        OnUserLogin?.Invoke(reply);
        if (!reply.reloginState)
        {
            CompleteFirstLogin(reply);
        }
    }

    private static void CompleteFirstLogin(UserLogin2Client reply)
    {
        isClickLogin = false;
        if (reply.code != ErrorCodeDefine.Success)
        {
            Debug.LogError("Login error code:" + reply.code);
            return;
        }

        ResendMessageManager.startResend = true;
        if (reply.user is { } user)
        {
            // From now on the account goes by the server's key for it.
            loginMsg?.typeKey = user.typeKey;
            SDKManager.LogLogin(user.userID);
        }
    }

    private static void OnUserLogoutEvent(UserLogout2Client reply, params object[] args)
    {
        IsLogin = isClickLogin = ResendMessageManager.startResend = false;
        loginMsg = null;
        SDKManager.LoginOut(PlayerLoginPlatform.ToString());
        OnUserLogout?.Invoke(reply);
    }
}
