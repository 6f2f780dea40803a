using Craterfall.Frame;

namespace Craterfall.Server;

/// <summary>Whether a text message was sent.</summary>
public class ReplySendSMS2Client : CodeMessageBase
{
    public override void DispatchMessage() => GlobalEvent.DispatchTypeEvent(this);
}
