using Craterfall.Frame;
using Craterfall.Platform;
using FrameWork.SDKManager;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>Binds further login platforms to the account that is logged in.</summary>
public static class AccountMergeController
{
    /// <summary>The code of a binding that the platform's SDK refused; the server never hears of it.</summary>
    private const int SdkLoginFailed = -1;

    /// <summary>Told what the server knows of the account to bind. The screen answers with <see cref="ConfirmMerge"/>.</summary>
    public static CallBack<AccountMergeInfo2Client>? OnMergeAccountExist;

    public static CallBack<ConfirmMergeExistAccount2Client>? OnConfirmMergeExistAccountCallback;
    public static CallBack<List<LoginPlatform>>? OnRequsetAreadyBindPlatformCallBack;

    private static List<LoginPlatform> areadyBindPlatform = [];
    private static bool isWaiting;

    public static void Init()
    {
        GlobalEvent.AddTypeEvent<AccountMergeInfo2Client>(OnAccountMergeInfo);
        GlobalEvent.AddTypeEvent<ConfirmMergeExistAccount2Client>(OnConfirmMergeExistAccount);
        GlobalEvent.AddTypeEvent<RequsetAreadyBindPlatform2Client>(OnRequsetAreadyBindPlatform);
        LoginGameController.OnUserLogin += OnUserLogin;
    }

    public static List<LoginPlatform> GetAreadyBindPlatform() => areadyBindPlatform;

    /// <summary>Every login reply, failed ones and relogins too, asks for the bound platforms.</summary>
    public static void OnUserLogin(UserLogin2Client reply) => RequsetAreadyBindPlatform();

    public static void RequsetAreadyBindPlatform() => JsonMessageProcessingController.SendMessage(new RequsetAreadyBindPlatform2Server());

    public static void MergeLoginPlatform(LoginPlatform loginPlatform, string accountID = "", string pw = "")
    {
        if (isWaiting)
        {
            Debug.LogError("AccountMergeController => 等待sdk返回登录信息");
            return;
        }

        isWaiting = true;
        if (loginPlatform == LoginPlatform.AccountLogin)
        {
            SdkLogin.StartWithAccount(loginPlatform, accountID, pw, custom: null, SDKLoginCallBack);
        }
        else
        {
            SdkLogin.Start(loginPlatform, "", SDKLoginCallBack);
        }
    }

    public static void ConfirmMerge(bool useCurrentAccount) =>
        JsonMessageProcessingController.SendMessage(new ConfirmMergeExistAccount2Server { useCurrentAccount = useCurrentAccount });

    private static void SDKLoginCallBack(OnLoginInfo info)
    {
        isWaiting = false;
        SDKManager.LoginCallBack -= SDKLoginCallBack;
        if (info.isSuccess)
        {
            JsonMessageProcessingController.SendMessage(
                AccountMergeInfo2Server.GetMessage(info.loginPlatform, info.accountId, info.password));
        }
        else
        {
            OnConfirmMergeExistAccountCallback?.Invoke(new() { code = SdkLoginFailed, loginType = info.loginPlatform });
        }
    }

    private static void OnRequsetAreadyBindPlatform(RequsetAreadyBindPlatform2Client reply, params object[] args)
    {
        // A reply without a list means none is bound; the bindings that follow still add to it, where a missing list would make
        // each of their results fail before the screen is told.
        areadyBindPlatform = reply.areadyBindPlatforms ?? [];
        OnRequsetAreadyBindPlatformCallBack?.Invoke(areadyBindPlatform);
    }

    private static void OnAccountMergeInfo(AccountMergeInfo2Client reply, params object[] args)
    {
        if (reply is { code: ErrorCodeDefine.Success, mergeAccount: { } existing })
        {
            Debug.Log("要绑定的账户已存在：" + existing.userID);
        }

        OnMergeAccountExist?.Invoke(reply);
    }

    private static void OnConfirmMergeExistAccount(ConfirmMergeExistAccount2Client reply, params object[] args)
    {
        if (reply.code != ErrorCodeDefine.Success)
        {
            Debug.LogError("绑定出错");
        }
        else if (areadyBindPlatform.Contains(reply.loginType))
        {
            Debug.LogError("已包含绑定平台：" + reply.loginType);
        }
        else
        {
            areadyBindPlatform.Add(reply.loginType);
        }

        OnConfirmMergeExistAccountCallback?.Invoke(reply);
    }
}
