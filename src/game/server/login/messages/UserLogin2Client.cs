/*
 * Arrives as JSON under its class name and raises itself as a typed global event for login
 * listeners.
 */
using Craterfall.Frame;

namespace Craterfall.Server;

/// <summary>The answer to a login.</summary>
public class UserLogin2Client : CodeMessageBase
{
    public User? user;
    public bool newPlayerState;
    public bool reloginState;
    public bool supportCompressMsg;

    public override void DispatchMessage() => GlobalEvent.DispatchTypeEvent(this);
}
