using Craterfall.Data;
using Craterfall.Platform;
using Craterfall.Sdk;
using Craterfall.Server;
using FrameWork.SDKManager;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The SDK scheme, the keychain's settings and the windows of the start-up checks.</summary>
public static class PlatformContent
{
    public static void Register()
    {
        Resources.Register("Settings/" + SDKManager.c_ConfigName, () => SdkSchemeFile.Of(Scheme()));
        Resources.Register(
            nameof(KeychainConfig),
            () => JsonUtils.FromJson<KeychainConfig>(AssetFiles.ReadText("settings/keychain.json")) ?? new KeychainConfig());
        StartUpWindows.Register();
    }

    /// <summary>For the first scene: the object that native answers and the back key are sent to.</summary>
    public static void AddNativeListener()
    {
        var listener = new GameObject(nameof(ListenToNative));
        listener.AddComponent<ListenToNative>();
        listener.AddComponent<BackKey>();
    }

    private static SchemeData Scheme() => new()
    {
        SchemeName = "Desktop",
        LoginScheme = [Service<TouristLoginSDKClass>(), Service<AccountLoginSDKClass>()],

        // Closing the pause menu needs an ad service, and the start-up checks wait for one to close their splash.
        ADScheme = [Service<NoFillADSDKClass>()],
    };

    private static SDKConfigData Service<T>() where T : SDKInterfaceBase, new() =>
        new() { SDKName = typeof(T).Name, SDKContent = JsonUtility.ToJson(new T { m_SDKName = typeof(T).Name }) };
}
