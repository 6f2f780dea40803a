using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The tables that the resource layer itself reads.</summary>
public static class TableContent
{
    private const string NameColumn = "Res";

    public static void Register()
    {
        // Made on first use, when every topic has registered its resources.
        Resources.Register(ResourcesConfigManager.c_ManifestFileName, () => new TextAsset(ManifestOf(Resources.Paths)));
        Resources.RegisterFile($"{DataManager.c_directoryName}/{PreloadResourcesDataGenerate.TableName}", "tables/PreloadResourcesData.txt");
    }

    /// <summary>The manifest's text: each path under its last segment in lower case. Those names share one flat namespace.</summary>
    public static string ManifestOf(IEnumerable<string> paths)
    {
        var manifest = new DataTable { TableKeys = [NameColumn, ResourcesConfigManager.c_PathKey] };
        foreach (var path in paths)
        {
            var name = PathUtils.GetFileName(path).ToLowerInvariant();
            if (manifest.GetLineFromKey(name) is { } taken)
            {
                Debug.LogError($"\"{path}\" cannot be loaded by name: \"{taken[ResourcesConfigManager.c_PathKey]}\" has the same one.");
                continue;
            }

            // The loader drops an extension, so a dot in the name needs one behind it.
            var loadPath = Path.HasExtension(path) ? path + ".asset" : path;
            manifest.AddData(new SingleData { [NameColumn] = name, [ResourcesConfigManager.c_PathKey] = loadPath });
        }

        return DataTable.Serialize(manifest);
    }
}
