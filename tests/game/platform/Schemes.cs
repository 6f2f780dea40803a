using Craterfall.Content;
using Craterfall.Data;
using Craterfall.Platform;
using FrameWork.SDKManager;
using OrvelEngine;

namespace Craterfall.Tests.PlatformTests;

/// <summary>Starts the SDK manager from a scheme, by way of the same resource that the game ships.</summary>
internal static class Schemes
{
    public static void Start(SchemeData scheme)
    {
        Resources.Register(SDKManager.c_ConfigName, () => SdkSchemeFile.Of(scheme));
        TableContent.Register();
        ResourceManager.Initialize(AssetsLoadType.Resources, true);
        SDKManager.Init();
    }

    public static SDKConfigData Entry<TService>(string content = "{}") =>
        new() { SDKName = TypeNames.FullName(typeof(TService)), SDKContent = content };
}
