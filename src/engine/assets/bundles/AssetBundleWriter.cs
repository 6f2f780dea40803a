using System.Text;

namespace OrvelEngine;

/// <summary>Puts one bundle together. The first asset added is its main one.</summary>
public sealed class AssetBundleWriter(string bundleName)
{
    private readonly string _name = bundleName;
    private readonly List<BundleEntry> _entries = [];
    private readonly List<string> _dependencies = [];

    /// <summary>Writes each bundle into the folder under its name, and beside them the bundle that holds their manifest.</summary>
    public static void WriteAll(string folder, params IEnumerable<AssetBundleWriter> bundles)
    {
        var listed = new List<AssetBundleManifest.Bundle>();
        foreach (var bundle in bundles)
        {
            listed.Add(new(bundle._name, Hash128.Of(bundle.WriteTo(folder)), bundle._dependencies));
        }

        new AssetBundleWriter(AssetBundleManifest.BundleName)
            .Add(BundleEntry.Form.Manifest, AssetBundleManifest.AssetName, new AssetBundleManifest(listed).ToBytes())
            .WriteTo(folder);
    }

    public AssetBundleWriter AddText(string name, string text) => Add(BundleEntry.Form.Text, name, Encoding.UTF8.GetBytes(text));

    /// <summary>Loads as a texture and a sprite of it.</summary>
    public AssetBundleWriter AddImage(string name, Texture2D texture) => Add(BundleEntry.Form.Image, name, texture.EncodeToPNG());

    /// <summary>Loads as new copies of all that the path offers among the built-in resources.</summary>
    public AssetBundleWriter AddResource(string path) => Add(BundleEntry.Form.Recipe, Path.GetFileName(path), Encoding.UTF8.GetBytes(path));

    public AssetBundleWriter DependsOn(params string[] bundleNames)
    {
        _dependencies.AddRange(bundleNames);
        return this;
    }

    public byte[] ToBytes() => BundleFile.Pack(_entries);

    /// <summary>Writes this bundle alone, without listing it in a manifest, and returns its bytes.</summary>
    public byte[] WriteTo(string folder)
    {
        var bytes = ToBytes();
        AtomicFile.Write(Path.Join(folder, _name), bytes);
        return bytes;
    }

    private AssetBundleWriter Add(BundleEntry.Form kind, string name, byte[] content)
    {
        _entries.Add(new BundleEntry(kind, name, content));
        return this;
    }
}
