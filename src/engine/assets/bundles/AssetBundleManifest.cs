/*
 * Turns a list of bundle records into bytes and back, and answers lookups by bundle name. ToBytes
 * and FromBytes share BundleFile's list format and must agree field by field, since nothing in the
 * bytes names a field. Lookups scan the list and take the first match.
 */
namespace OrvelEngine;

/// <summary>What one build of bundles holds: each bundle's name, content hash and direct dependencies.</summary>
public sealed class AssetBundleManifest : EngineObject
{
    public const string BundleName = "StreamingAssets";
    public const string AssetName = "AssetBundleManifest";

    private readonly List<Bundle> _bundles;

    internal AssetBundleManifest(List<Bundle> bundles) => _bundles = bundles;

    public string[] GetAllAssetBundles() => [.. _bundles.Select(bundle => bundle.Name)];

    /// <summary>
    /// An unlisted bundle gives an empty array, the same answer as a listed one without
    /// dependencies.
    /// </summary>
    public string[] GetDirectDependencies(string bundleName) => [.. Find(bundleName)?.Dependencies ?? []];

    /// <summary>The default hash for a bundle that is not listed.</summary>
    public Hash128 GetAssetBundleHash(string bundleName) => Find(bundleName)?.Hash ?? default;

    internal static AssetBundleManifest FromBytes(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        // Arguments are evaluated left to right, so the reads follow the order of writing: name,
        // upper half of the hash, lower half, dependencies.
        return new(BundleFile.ReadList(reader, () => new Bundle(
            reader.ReadString(),
            new Hash128(new UInt128(reader.ReadUInt64(), reader.ReadUInt64())),
            BundleFile.ReadList(reader, reader.ReadString))));
    }

    internal byte[] ToBytes() => BundleFile.Write(writer => BundleFile.WriteList(writer, _bundles, bundle =>
    {
        writer.Write(bundle.Name);
        writer.Write((ulong)(bundle.Hash.Value >> 64));
        writer.Write((ulong)bundle.Hash.Value);
        BundleFile.WriteList(writer, bundle.Dependencies, writer.Write);
    }));

    private Bundle? Find(string bundleName) => _bundles.Find(bundle => bundle.Name == bundleName);

    internal sealed record Bundle(string Name, Hash128 Hash, List<string> Dependencies);
}
