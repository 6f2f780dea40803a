using Craterfall.Frame;
using Craterfall.Platform;

namespace Craterfall.Server;

/// <summary>How long the player has played, and whether play may go on.</summary>
public class RequestRealNameState2Client : MessageClassInterface
{
    public int code;
    public long allPlayTime;
    public int onlineTime;
    public bool canPlay = true;
    public bool adult = true;
    public bool night;
    public RealNameStatus realNameStatus = RealNameStatus.NotNeed;

    public void DispatchMessage() => GlobalEvent.DispatchTypeEvent(this);
}
