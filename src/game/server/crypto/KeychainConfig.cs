using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>The settings that the keychain derives its key from. Changing them makes every stored value unreadable.</summary>
public sealed class KeychainConfig : DataAsset
{
    [NotAName]
    public string Password = "";

    /// <summary>Exactly 20 characters.</summary>
    [NotAName]
    public string Salt = "";
}
