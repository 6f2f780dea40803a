using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>The asset "ProductConfig": how the game identifies itself to the platform backend, and where that is.</summary>
public class ProductConfigScriptObj : DataAsset
{
    public const string ResourceName = "ProductConfig";

    [NotAName]
    public string? ProductID;
    [NotAName]
    public string? VestID;

    /// <summary>The backend's RSA public key, as XML.</summary>
    [NotAName]
    public string? PublicKey;

    [NotAName]
    public string? SecretSalt;

    /// <summary>Ends with a slash. Empty means that there is no backend: every request then fails without leaving the game.</summary>
    [NotAName]
    public string? CommonBaseUrl;

    [NotAName]
    public string? BusinessBaseUrl;
    [NotAName]
    public string? UMengAppKey;

    /// <summary>The game's page in a store, where a pleased player is sent to rate it.</summary>
    [NotAName]
    public string? StoreUrl;

    // The legal pages, until a backend names its own.
    [NotAName]
    public string? UserAgreementUrl;
    [NotAName]
    public string? PrivacyPolicyUrl;
}
