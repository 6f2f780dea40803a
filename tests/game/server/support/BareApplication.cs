using Craterfall.Content;
using Craterfall.Data;
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Tests.ServerTests;

/// <summary>An application object that ticks and quits but starts no game, over the game's resources and a test's own texts.</summary>
internal sealed class BareApplication : ApplicationManager
{
    public static void Start(params (string Path, string Text)[] texts)
    {
        Catalogue.Register();
        foreach (var (path, text) in texts)
        {
            Resources.Register(path, () => new TextAsset(text));
        }

        ResourceManager.Initialize(AssetsLoadType.Resources);
        new GameObject(nameof(ApplicationManager)).AddComponent<BareApplication>().m_AppMode = AppMode.Release;
    }

    protected override void Launch()
    {
    }
}
