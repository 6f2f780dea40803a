using Craterfall.Frame;

namespace Craterfall.Server;

/// <summary>The player is logged out.</summary>
public class UserLogout2Client : MessageClassInterface
{
    public void DispatchMessage() => GlobalEvent.DispatchTypeEvent(this);
}
