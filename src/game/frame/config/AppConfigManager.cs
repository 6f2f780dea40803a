using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>
/// The configuration hub: the product's identity, the player's switches and the run-time state that many screens share.
/// The ad configuration and the gameplay records are in the files beside this one.
/// </summary>
public static partial class AppConfigManager
{
    public static string? ProductID;
    public static string? VestID;
    public static string? SecretPlatformPublicKey;
    public static string? SecretSalt;
    public static string? CommonBaseUrl;
    public static string? BusinessBaseUrl;
    public static string? UMengAppKey;
    public static string? StoreUrl;
    public static string? UserToken;
    public static AppInfo? CurAppInfo = new();

    /// <summary>The parameters that every backend request carries.</summary>
    public static readonly Dictionary<string, string> PublicUrlRequestPqrams = [];

    /// <summary>The player's answer to the permission request as last read or set.</summary>
    public static bool mIsAcceptPermission;

    /// <summary>True while the quit window shows, and while the back key is blocked.</summary>
    public static bool mIsAlreadyShowQuitGameWindow;

    public static UIModeStatus CurUIModeStatus = UIModeStatus.normal;
    public static bool IsUserFirstOpenHomeWindow = true;
    public static bool IsShowRotTip;
    public static bool IsShowHandTip;
    public static bool IsFirstAttack;

    private static bool isSoundOpen = true;
    private static bool isVibrateOpen = true;
    private static bool isUserFirstLogin;

    public static bool HasBackend => !string.IsNullOrEmpty(CommonBaseUrl);

    public static bool IsSoundOpen
    {
        get => isSoundOpen;
        set => StoredSwitch.Sound.Write(isSoundOpen = value);
    }

    public static bool IsVibrateOpen
    {
        get => isVibrateOpen;
        set => StoredSwitch.Vibration.Write(isVibrateOpen = value);
    }

    public static bool IsUserFirstLogin
    {
        get => isUserFirstLogin;
        set => StoredSwitch.FirstLogin.Write(isUserFirstLogin = value);
    }

    public static bool IsAcceptPermission
    {
        get => mIsAcceptPermission = StoredSwitch.PermissionAccepted.Read();
        set => StoredSwitch.PermissionAccepted.Write(mIsAcceptPermission = value);
    }

    public static void Init()
    {
        LoadProduct();
        LoadAdUnits();
    }

    public static void InitPublicUrlParameters()
    {
        // A failed app-information answer leaves no record: reading through none would throw here, and the ad-configuration step
        // of the start-up checks would never go on. Its parameters then go empty.
        PublicUrlRequestPqrams["productId"] = ProductID ?? "";
        PublicUrlRequestPqrams["vestId"] = VestID ?? "";
        PublicUrlRequestPqrams["version"] = CurAppInfo?.versionCode ?? "";
        PublicUrlRequestPqrams["udid"] = CurAppInfo?.uuid ?? "";
        PublicUrlRequestPqrams["osType"] = "android";
        PublicUrlRequestPqrams["channel"] = CurAppInfo?.channel ?? "";
    }

    private static void LoadProduct()
    {
        ProductConfigScriptObj product = OptionalResource.Load<ProductConfigScriptObj>(ProductConfigScriptObj.ResourceName) ?? new();
        ProductID = product.ProductID;
        VestID = product.VestID;
        SecretPlatformPublicKey = product.PublicKey;
        SecretSalt = product.SecretSalt;
        CommonBaseUrl = product.CommonBaseUrl;
        BusinessBaseUrl = product.BusinessBaseUrl;
        UMengAppKey = product.UMengAppKey;
        StoreUrl = product.StoreUrl;
        UrlUserAgreement = product.UserAgreementUrl;
        UrlPrivacyPolicy = product.PrivacyPolicyUrl;

        // The shipped product names no backend, so the start says this once: see the README.
        string?[] required = [ProductID, VestID, SecretPlatformPublicKey, SecretSalt, CommonBaseUrl];
        if (required.Any(string.IsNullOrEmpty))
        {
            Debug.LogError("ProductConfig未配置！");
        }
    }
}
