using Craterfall.Content;
using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.Tests.DataTests;

/// <summary>Starts the resource manager on what a test has registered, and on a few texts.</summary>
internal static class BuiltIn
{
    public static void Start(bool useCache, params (string Path, string Text)[] texts)
    {
        TableContent.Register();
        foreach (var (path, text) in texts)
        {
            Resources.Register(path, () => new TextAsset(text));
        }

        ResourceManager.Initialize(AssetsLoadType.Resources, useCache);
    }
}
