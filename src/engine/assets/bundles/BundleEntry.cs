using System.Text;

namespace OrvelEngine;

/// <summary>One stored asset of a bundle, and how its bytes become objects.</summary>
internal sealed record BundleEntry(BundleEntry.Form Kind, string Name, byte[] Content)
{
    /// <summary>Bundle files store these numbers.</summary>
    public enum Form : byte
    {
        Text = 0,
        Image = 1,

        /// <summary>The path of a built-in resource. Templates and sounds are made by code, which a bundle never carries.</summary>
        Recipe = 2,
        Manifest = 3,
    }

    /// <summary>New objects, the main one first.</summary>
    public EngineObject[] Build()
    {
        EngineObject[] objects = Kind switch
        {
            Form.Text => [new TextAsset(Content)],
            Form.Image => BuildImage(),
            Form.Recipe => Resources.MakeAnew(Encoding.UTF8.GetString(Content)),
            Form.Manifest => [AssetBundleManifest.FromBytes(Content)],
            _ => throw new InvalidDataException($"Unknown kind of asset {Kind}."),
        };
        Array.ForEach(objects, made => made.name = Name);
        return objects;
    }

    private EngineObject[] BuildImage()
    {
        var texture = new Texture2D(1, 1);
        return texture.LoadImage(Content) ? [texture, new Sprite(texture)] : throw new InvalidDataException($"{Name} is not an image.");
    }
}
