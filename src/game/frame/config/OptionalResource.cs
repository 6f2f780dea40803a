using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>Loads resources that a build may lack, where the resource manager would throw.</summary>
internal static class OptionalResource
{
    public static T? Load<T>(string name) where T : EngineObject =>
        ResourceManager.GetResourceIsExist(name) ? ResourceManager.Load<T>(name) : null;

    /// <summary>Reads a text and gives its reference back at once.</summary>
    public static string? ReadText(string name)
    {
        string? text = Load<TextAsset>(name)?.text;
        if (text != null)
        {
            ResourceManager.DestoryAssetsCounter(name);
        }

        return text;
    }
}
