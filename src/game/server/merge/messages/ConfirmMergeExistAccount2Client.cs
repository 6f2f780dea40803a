/*
 * Comes from the server, or from AccountMergeController itself with code -1 when the SDK login
 * fails.
 */
using Craterfall.Frame;
using Craterfall.Platform;

namespace Craterfall.Server;

/// <summary>The result of a binding.</summary>
public class ConfirmMergeExistAccount2Client : CodeMessageBase
{
    public LoginPlatform loginType;

    public override void DispatchMessage() => GlobalEvent.DispatchTypeEvent(this);
}
