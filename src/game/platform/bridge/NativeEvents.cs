using Craterfall.Frame;
using FrameWork.SDKManager;
using OrvelEngine;
using static FrameWork.SDKManager.SDKInterfaceDefine;

namespace Craterfall.Platform;

/// <summary>Reads the native SDK's messages and hands each to the listeners of its module.</summary>
internal static class NativeEvents
{
    public static OtherListeners OtherListeners { get; } = new();

    public static void Dispatch(Dictionary<string, string> message)
    {
        switch (message[ModuleName])
        {
            case Module_AD when message[FunctionName] == Function_OnAD:
                Guard.RunTextAndTrace(() => OnAD(message), "");
                break;
            case Module_Debug:
                OnDebug(message[FunctionName], message);
                break;
            case Module_Login:
                OnLogin(message);
                break;
            case Module_Other:
                var listeners = OtherListeners.Of(message[FunctionName]);
                Guard.RunText(() => listeners?.Invoke(new OnOtherInfo(message)), "DispatchOtherCallBack Error ");
                break;
            case Module_RealName when message[FunctionName] == Function_RealNameCallBack:
                Guard.RunTextAndTrace(() => OnRealName(message), "OnRealNameCallBack Error");
                break;
            case Module_RealName when message[FunctionName] == Function_RealNameLogout:
                SDKManager.RealNameLogoutCallBack?.Invoke();
                break;
        }
    }

    private static void OnAD(Dictionary<string, string> message)
    {
        var info = new OnADInfo(
            Enum.Parse<ADType>(message[Key_ADType]), Enum.Parse<ADResult>(message[Key_ADResult]), message[Tag]);
        SDKManager.ADCallBack?.Invoke(info);
    }

    private static void OnDebug(string function, Dictionary<string, string> message)
    {
        Action<string>? log = function switch
        {
            Function_OnError => Debug.LogError,
            Function_OnLog => Debug.Log,
            _ => null,
        };
        log?.Invoke($"SDKManagerNew {function} : {message[Key_Content]}");
    }

    private static void OnLogin(Dictionary<string, string> message)
    {
        var info = new OnLoginInfo
        {
            isSuccess = bool.Parse(message[Key_IsSuccess]),
            accountId = message[Key_AccountId],
            nickName = message.GetValueOrDefault(Key_NickName),
            headPortrait = message.GetValueOrDefault(Key_HeadPortrait),
        };
        if (!info.isSuccess && message.TryGetValue(Key_Error, out info.sdkError))
        {
            info.error = LoginErrorEnum.SDKError;
        }

        Debug.Log("SDKManagerNew OnLogin " + info.accountId);
        if (message.TryGetValue(Key_loginPlatform, out var platform))
        {
            info.loginPlatform = Enum.Parse<LoginPlatform>(platform);
        }

        Guard.RunText(() => SDKManager.LoginCallBack?.Invoke(info), "OnLogin Error ");
    }

    private static void OnRealName(Dictionary<string, string> message)
    {
        var info = new RealNameData
        {
            isAdult = bool.Parse(message[Key_IsAdult]),
            realNameStatus = Enum.Parse<RealNameStatus>(message[Key_RealNameStatus]),
        };
        SDKManager.RealNameCallBack?.Invoke(info);
    }
}
