namespace Craterfall.Server;

/// <summary>Confirms a binding, and says which of the two players is kept.</summary>
public class ConfirmMergeExistAccount2Server
{
    public bool useCurrentAccount = true;
}
