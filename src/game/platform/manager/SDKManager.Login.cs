/*
 * Starts logins and logouts and reports which login channels can be offered. Login, LoginBySDKName
 * and LoginOut use the native SDK whenever the scheme turns it on, and a local service otherwise.
 * LoginByPlatform works the other way round: a local service that fits the running platform comes
 * first. Failures in these calls go through the guard under a shared error prefix.
 */
using System.Diagnostics.CodeAnalysis;
using Craterfall.Frame;
using Craterfall.Platform;
using OrvelEngine;

namespace FrameWork.SDKManager;

public static partial class SDKManager
{
    private const string LoginError = "SDKManager Login Exception: ";

    /// <summary>Receives every login result, of local services and of the native SDK.</summary>
    public static LoginCallBack? LoginCallBack { get; set; }

    /// <summary>
    /// Evaluated afresh on each use, and an empty slot in the list throws when the enumeration
    /// reaches it.
    /// </summary>
    private static IEnumerable<LoginInterface> LoginServicesHere =>
        s_loginServiceList.Where(service => service.GetPlatform().Contains(Application.platform));

    private static string NoLoginServiceHere => "SDKManager Login dont find class by platform:" + Application.platform;

    public static LoginInterface GetLoginService(string SDKName) => s_loginServiceList[SDKName];

    public static LoginInterface GetLoginService(int index) => s_loginServiceList[index];

    /// <summary>
    /// Login services are not renamed by InitSDK, so this finds one only if its configured name
    /// equals the class name.
    /// </summary>
    public static T GetLoginService<T>() where T : LoginInterface => (T)GetLoginService(typeof(T).Name);

    /// <summary>
    /// The native login is called without the tag. The local lookup sits inside the lambda, so a
    /// missing first service is caught by the guard too.
    /// </summary>
    public static void Login(string? tag = "") =>
        Guard.RunText(s_useNewSDKManager ? SDKManagerNew.Login : () => GetLoginService(0).Login(tag), LoginError);

    public static void LoginBySDKName(string SDKName, string? tag = "") => Guard.RunText(
        s_useNewSDKManager ? () => SDKManagerNew.Login(SDKName, tag) : () => GetLoginService(SDKName).Login(tag),
        LoginError + SDKName + "===");

    public static void LoginOut(string SDKName, string? tag = "") => Guard.RunText(
        s_useNewSDKManager ? () => SDKManagerNew.LoginOut(SDKName, tag) : () => GetLoginService(SDKName).LoginOut(tag),
        LoginError + SDKName + "===");

    public static void LoginByPlatform(LoginPlatform loginPlatform, string? tag = "") => Guard.RunText(prefix: LoginError, action: () =>
    {
        if (LoginServicesHere.FirstOrDefault(service => service.GetLoginPlatform() == loginPlatform) is { } local)
        {
            local.Login(tag);
        }
        else if (s_useNewSDKManager)
        {
            Debug.LogWarning(loginPlatform.ToString());
            SDKManagerNew.Login(loginPlatform.ToString(), tag);
        }
        else
        {
            Debug.LogError(NoLoginServiceHere + " loginPlatform:" + loginPlatform);
        }
    });

    /// <summary>The channels of the local services that work here, then those only the native SDK has.</summary>
    public static List<LoginPlatform> GetSupportLoginPlatform()
    {
        // Created outside the guard, so the channels collected before a failure are still
        // returned.
        List<LoginPlatform> platforms = [];
        Guard.RunText(prefix: LoginError, action: () =>
        {
            platforms.AddRange(LoginServicesHere.Select(service => service.GetLoginPlatform()));
            if (s_useNewSDKManager)
            {
                // Only channels not yet listed are added: local A, B and native B, C give A, B, C.
                platforms.AddRange([.. SDKManagerNew.GetSupportLoginPlatform().Except(platforms)]);
            }

            if (platforms.Count == 0)
            {
                Debug.LogError(NoLoginServiceHere + " please check config");
            }
        });
        return platforms;
    }

    /// <summary>The login configurations that the channel allows, or the default where it names none.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static List<string>? GetLoginPlatformsBySDKTool(List<string>? defaultValue)
    {
        var onDevice = Application.platform == RuntimePlatform.Android && !Application.isEditor;
        // Off an Android device the property is not read, and the empty text selects the default.
        var names = onDevice ? GetProperties(SDKInterfaceDefine.Property_LoginPlatform, "") : "";
        // "a|b" gives two names. Empty parts are kept, so "a||b" gives three.
        return names.Length == 0 ? defaultValue : [.. names.Split('|')];
    }
}
