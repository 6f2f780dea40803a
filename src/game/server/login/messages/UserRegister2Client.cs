/*
 * Carries the result code with a platform and key, and raises itself as a typed global event.
 */
using Craterfall.Frame;
using Craterfall.Platform;

namespace Craterfall.Server;

/// <summary>The answer to a registration.</summary>
public class UserRegister2Client : CodeMessageBase
{
    public LoginPlatform loginType;
    public string? typeKey;

    public override void DispatchMessage() => GlobalEvent.DispatchTypeEvent(this);
}
