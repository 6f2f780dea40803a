using Craterfall.Data;
using Craterfall.Frame;
using Craterfall.Server;
using KelpCodeBase;
using OrvelEngine;
using static Craterfall.Frame.AppConfigManager;

namespace Craterfall.Platform;

/// <summary>
/// The requests to the platform backend and, in a file of their own, the calls to the common native plug-in.
/// A request that goes out calls back once on the main thread, with false for every kind of failure, and is never retried.
/// </summary>
public static partial class CommonPluginManager
{
    private const string TokenKey = "token";

    private static string PublicQuery => PublicUrlRequestPqrams.ToRequestParam();

    public static void PreADConfig(CallBack? callBack)
    {
        Debug.Log("开始请求预启动配置");
        OrvelWebRequestTool.Get(CommonBaseUrl + BaseServiceApi.PreAdConfigApi, PublicQuery, (result, text) =>
        {
            if (Payload<PreADConfigRespond, PreADConfigData>(result, text, "获取预启动配置网络请求失败", "获取预启动配置失败") is { } data)
            {
                Debug.Log("获取预启动配置成功");
                PreADConfigList = data.adConfigs;
                RefreshPreADConfigValue();
            }

            callBack?.Invoke();
        });
    }

    public static void GetADConfig(CallBack? callBack)
    {
        InitPublicUrlParameters();
        Debug.Log("开始请求ADConfig");
        OrvelWebRequestTool.Post(CommonBaseUrl + BaseServiceApi.AdConfigApi, PublicQuery, (result, text) =>
        {
            if (Payload<ADConfigRespond, ADConfigData>(result, text, "获取ADConfig网络请求失败", "获取ADConfig失败") is { } data)
            {
                Debug.Log("获取ADConfig成功");
                Store(data);
            }

            callBack?.Invoke();
        });
    }

    /// <summary>Asks whether an update is forced. It needs the token of the ad configuration.</summary>
    public static void CheckAppUpdate(CallBack<bool>? callBack)
    {
        if (string.IsNullOrEmpty(PublicUrlRequestPqrams.GetValueOrDefault(TokenKey)))
        {
            Debug.LogError("未获取ADConfig或者获取ADConfig失败!");

            // Offline there is never a token, and a start-up step that waits for this answer would wait for good.
            callBack?.Invoke(false);
            return;
        }

        var parameters = PublicUrlRequestPqrams.Clone();
        parameters["appId"] = AppDetail(info => info.packageName);
        Debug.Log("开始请求是否强制更新");
        OrvelWebRequestTool.Get(CommonBaseUrl + BaseServiceApi.AppUpdateApi, parameters.ToRequestParam(), (result, text) =>
        {
            const string Verdict = "是否强制更新:";
            var data = Payload<UpdateAppRespondModel, UpdateAppModel>(result, text, "检查强制更新网络请求失败", Verdict + "false");
            Conclude(Verdict, data?.forcedUpdate, callBack);
        });
    }

    /// <summary>Asks whether this player has already passed the identity check.</summary>
    public static void CheckValidGame(CallBack<bool>? callBack) =>
        OrvelWebRequestTool.Post(CommonBaseUrl + BaseServiceApi.ValidGameCheckToken, PublicQuery, (result, text) =>
        {
            const string Verdict = "防沉迷检查认证:";
            Conclude(Verdict, IdentityPayload(result, text, "防沉迷认证获取网络请求失败", Verdict)?.checkResult, callBack);
        });

    /// <summary>
    /// Submits an identity. A minor is told so with a tip, and the caller hears nothing. An identity that cannot be
    /// enciphered, as under a missing key, is not sent: that failure reaches the caller.
    /// </summary>
    public static void ValidGameCheckIdCard(string name, string cardNum, CallBack<bool>? callBack) =>
        OrvelWebRequestTool.Post(CommonBaseUrl + BaseServiceApi.ValidGameCheckIdCard, IdentityForm(name, cardNum), (result, text) =>
        {
            const string Verdict = "检防沉迷实名认证:";
            var data = IdentityPayload(result, text, "检防沉迷实名认证网络请求失败", Verdict);
            if (data is { childFlag: true })
            {
                GlobalEvent.DispatchEvent(EnumUIMsg.ShowTips, "未成年用户禁止使用！");
                return;
            }

            Conclude(Verdict, data?.checkResult, callBack);
        });

    public static void SubmitFeedback(string feedbackMsg, string contact, CallBack<bool>? callBack)
    {
        var form = PublicUrlRequestPqrams.Clone();
        form["content"] = feedbackMsg;
        form["phone"] = contact;
        form["phoneType"] = "anroid";
        form["appVersion"] = AppDetail(info => info.versionCode);
        form["iphoneManufacturer"] = AppDetail(info => info.deviceBrand);
        form["deviceId"] = AppDetail(info => info.deviceId);
        form["phoneVersion"] = AppDetail(info => info.phoneVersion);
        OrvelWebRequestTool.Post(CommonBaseUrl + BaseServiceApi.SubmitFeedback, form, (result, text) =>
        {
            const string Verdict = "提交意见反馈:";

            // This answer needs no payload, but one that cannot be read is still no success.
            var answer = Answer<SubmitFeedbackRespondModel>(result, text, respond => respond.code == 0, "提交意见反馈网络请求失败", Verdict + "false");
            if (answer is not null)
            {
                Debug.Log(Verdict + answer.msg);
            }

            callBack?.Invoke(answer is not null);
        });
    }

    /// <summary>Whether the ad configuration demands the identity check. Players from paid marketing have a switch of their own.</summary>
    public static bool EnableValidGameCheck()
    {
        var fromMarketing = GetAdconfig("marketingUserFlag_tiktok") is { display: true };
        var required = GetAdconfig(fromMarketing ? "marketing_Antiaddiction_tiktok" : "apply_Antiaddiction_tiktok")?.display;
        var line = (fromMarketing, required) switch
        {
            (_, null) => "不需要进行防沉迷认证",
            (true, true) => "投放用户审核状态，需要进行防沉迷认证",
            (true, false) => "投放用户非审核状态，无需进行防沉迷认证",
            (false, true) => "商店用户审核状态，需要进行防沉迷认证",
            (false, false) => null,
        };
        if (line is not null)
        {
            Debug.Log(line);
        }

        return required ?? false;
    }

    private static void Store(ADConfigData data)
    {
        UserToken = data.token;
        AdConfigsList = data.adConfigs;
        AdInfoVosList = data.adInfoVos;
        RecommendList = data.recommend;
        PublicUrlRequestPqrams[TokenKey] = data.token ?? "";
        RefreshADConfigValue();
    }

    private static Dictionary<string, string> IdentityForm(string name, string cardNum)
    {
        var cipher = RSAService.EncriptByPublicKey(JsonUtils.ToJson(new RealNameAuthModel(name, cardNum)), SecretPlatformPublicKey);
        var form = PublicUrlRequestPqrams.Clone();
        form["checkContent"] = cipher.Length == 0 ? "orvelEditor" : cipher;

        // This endpoint takes the time stamp and nonce that signing adds to the form, but not the signature itself.
        var signed = NetRequestParamsEncryptManager.EncryptParams(form);

        // The signed string holds the token and the enciphered identity, so the log shows its length only.
        Debug.Log(CommonBaseUrl + BaseServiceApi.ValidGameCheckIdCard + "?" + Withheld.Text(signed));
        return form;
    }

    // Without a native side there may be no app information at all; the field is then sent empty.
    private static string AppDetail(Func<AppInfo, string?> detail) =>
        CurAppInfo is { } known && detail(known) is { Length: > 0 } value ? value
        : GetAppInfo() is { } fresh ? detail(fresh) ?? ""
        : "";

    private static ValidGameCheckTokenModel? IdentityPayload(WebResult result, string text, string networkError, string verdict) =>
        Payload<ValidGameCheckTokenRespondModel, ValidGameCheckTokenModel>(result, text, networkError, verdict + "false");

    private static TData? Payload<TRespond, TData>(WebResult result, string text, string networkError, string refusedLine)
        where TRespond : BackendRespond<TData>
        where TData : class =>
        Answer<TRespond>(result, text, respond => respond is { code: 0, data: not null }, networkError, refusedLine)?.data;

    /// <summary>The answer if it is usable; otherwise null, with the reason logged.</summary>
    private static TRespond? Answer<TRespond>(WebResult result, string text, Predicate<TRespond> isUsable, string networkError,
        string refusedLine)
        where TRespond : class
    {
        if (result != WebResult.Success)
        {
            Debug.LogError(networkError);
            return null;
        }

        if (QuietJson.Read<TRespond>(text) is { } respond && isUsable(respond))
        {
            return respond;
        }

        Debug.Log(refusedLine);
        return null;
    }

    private static void Conclude(string verdict, bool? flag, CallBack<bool>? callBack)
    {
        if (flag is not null)
        {
            Debug.Log(verdict + flag);
        }

        callBack?.Invoke(flag ?? false);
    }
}
