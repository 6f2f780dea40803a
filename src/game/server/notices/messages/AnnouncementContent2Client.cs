/*
 * Raises itself as a typed global event, which AnnouncementController passes to the screens;
 * ConfirmMessage sends an id and useTag back.
 */
using Craterfall.Frame;

namespace Craterfall.Server;

/// <summary>An announcement, which may come with rewards.</summary>
public class AnnouncementContent2Client : MessageClassInterface
{
    public string? id;
    public string? titleName;
    public string? content;
    public List<GameRewardData> rewardDatas = [];
    public string? useTag;

    public void DispatchMessage() => GlobalEvent.DispatchTypeEvent(this);
}
