using Craterfall.Frame;

namespace Craterfall.Server;

/// <summary>Whether the account to bind has a player of its own already.</summary>
public class AccountMergeInfo2Client : CodeMessageBase
{
    public bool alreadyExistAccount;
    public User? mergeAccount;

    public override void DispatchMessage() => GlobalEvent.DispatchTypeEvent(this);
}
