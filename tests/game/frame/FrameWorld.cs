using Craterfall.Content;
using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.Tests.FrameTests;

/// <summary>Resources for the frame's tests: the game's own and the test's, loaded as the start-up would have it.</summary>
internal static class FrameWorld
{
    public static void StartResources()
    {
        Catalogue.Register();
        ResourceManager.Initialize(AssetsLoadType.Resources, true);
    }

    public static void AddText(string name, string text) => Resources.Register(name, () => new TextAsset(text));

    /// <summary>How many references to a resource have been taken and not given back.</summary>
    public static int References(string name) =>
        ResourceManager.GetLoadAssetsController().GetLoadAssets().GetValueOrDefault(name)?.refCount ?? 0;
}
