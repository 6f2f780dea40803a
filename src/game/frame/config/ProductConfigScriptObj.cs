using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>The asset "ProductConfig": how the game identifies itself to the platform backend, and where that is.</summary>
public class ProductConfigScriptObj : DataAsset
{
    public const string ResourceName = "ProductConfig";

    public string? ProductID;
    public string? VestID;

    /// <summary>The backend's RSA public key, as XML.</summary>
    public string? PublicKey;

    public string? SecretSalt;

    /// <summary>Ends with a slash. Empty means that there is no backend: every request then fails without leaving the game.</summary>
    public string? CommonBaseUrl;

    public string? BusinessBaseUrl;
    public string? UMengAppKey;

    /// <summary>The game's page in a store, where a pleased player is sent to rate it.</summary>
    public string? StoreUrl;

    // The legal pages, until a backend names its own.
    public string? UserAgreementUrl;
    public string? PrivacyPolicyUrl;
}
