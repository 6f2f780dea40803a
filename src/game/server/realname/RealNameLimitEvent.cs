/*
 * Turns one server answer about play time into an event for GlobalEvent's listeners. Dispatch
 * packs the answer into a RealNameData, and the constructor derives the limit from it and then a
 * notice from the limit. An answer that allows play is dispatched too, with NoLimit, so a listener
 * must look at realNameLimitType before it blocks the player.
 */
using Craterfall.Frame;
using Craterfall.Platform;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>The server's verdict on whether the player may go on, with the notice to show. It is raised for every answer.</summary>
public sealed class RealNameLimitEvent
{
    public RealNameLimitType realNameLimitType;
    public RealNameData realNameData;
    public string describ;

    /// <param name="describ">Takes the place of the limit's own notice.</param>
    public RealNameLimitEvent(RealNameData realNameData, string describ = "")
    {
        this.realNameData = realNameData;
        realNameLimitType = GetLimitResult(realNameData);
        // The limit must be set before this line, since NoticeOf reads it.
        this.describ = string.IsNullOrEmpty(describ) ? NoticeOf(realNameLimitType) : describ;
    }

    public static void Dispatch(int onlineTime, bool isNight, bool canPlay, RealNameStatus realNameStatus, bool isAdult) =>
        GlobalEvent.DispatchTypeEvent(new RealNameLimitEvent(new RealNameData(canPlay, realNameStatus, isAdult, onlineTime, isNight)));

    private static RealNameLimitType GetLimitResult(RealNameData data)
    {
        // The order decides: canPlay outranks the rest, and NotRealName gives
        // NoRealNameMaxTimeLimit even if isAdult is true. With canPlay false, IsRealName, isAdult
        // false and isNight true, the default gives ChildNightLimit.
        switch (data)
        {
            case { canPlay: true }:
                return RealNameLimitType.NoLimit;
            case { realNameStatus: RealNameStatus.NotRealName }:
                return RealNameLimitType.NoRealNameMaxTimeLimit;
            case { isAdult: true }:
                Debug.LogError("GetLimitResult error： adult:" + data.isAdult);
                return RealNameLimitType.NoLimit;
            default:
                return data.isNight ? RealNameLimitType.ChildNightLimit : RealNameLimitType.ChildTimeLimit;
        }
    }

    private static string NoticeOf(RealNameLimitType limit) => limit switch
    {
        RealNameLimitType.NoRealNameMaxTimeLimit => "根据相关法律法规，未实名的玩家每天只能体验1个小时哦，请前往实名认证吧",
        RealNameLimitType.ChildNightLimit => "晚上10点过了就要休息咯，请明天早上8点之后再来吧",
        RealNameLimitType.ChildTimeLimit => "您今天的游玩时间已经超过了1.5小时哦（节假日3小时），请明天再来吧",
        _ => "",
    };
}
