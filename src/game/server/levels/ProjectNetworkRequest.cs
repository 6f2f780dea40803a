using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>The client of the level-record server, which keeps a player's rewards, levels and props.</summary>
public static class ProjectNetworkRequest
{
    public const string ApiUrl_Gold = "user/userAllReward.do";
    public const string ApiUrl_Level = "checkpoint/complete.do";
    public const string ApiUrl_PropConsumeGold = "prop/useProp.do";
    public const string ApiUrl_LevelInfo = "checkpoint/levelInfo.do";

    public static string NetBaseUrl => OutsideHosts.Current.LevelRecordServer + "tulk-brindle-api/";

    /// <param name="callback">Called only for a reply that has data; its code is for the caller to judge.</param>
    /// <param name="type">For a prop: one "key=value" pair.</param>
    public static void Request(NetRequestType requestType, Action<NetWorkRequestRespond>? callback, string type = "")
    {
        switch (requestType)
        {
            case NetRequestType.Gold:
                Post<NetWorkRequestGoldRespond, GoldRespondData>(ApiUrl_Gold, callback);
                break;
            case NetRequestType.LevelComplete:
                Post<NetWorkRequestLevelCompleteRespond, LevelCompleteRespondData>(ApiUrl_Level, callback);
                break;
            case NetRequestType.PropConsumeGold:
                Post<NetWorkRequestUsePropRespond, UsePropRespondData>(ApiUrl_PropConsumeGold, callback, type);
                break;
            case NetRequestType.LevelInfo:
                Post<NetWorkRequestLevelInfoRespond, LevelInfoRespondData>(ApiUrl_LevelInfo, callback);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(requestType), requestType, null);
        }
    }

    private static void Post<TReply, TData>(string path, Action<NetWorkRequestRespond>? callback, params object[] extras)
        where TReply : NetWorkRequestRespond<TData>
        where TData : class =>
        OrvelWebRequestTool.Post(NetBaseUrl + path, RequestDataEncrptManager.GetEncryptParams(extras), (result, body) =>
        {
            if (result == WebResult.Success && JsonUtils.FromJson<TReply>(body) is { data: not null } reply)
            {
                callback?.Invoke(reply);
            }
        });
}
