using OrvelEngine.Rendering;

namespace OrvelEngine;

/// <summary>
/// Something that cameras see while it is enabled. Opaque things are drawn first; the rest by <see cref="sortingOrder"/>, then from far
/// to near.
/// </summary>
public abstract class Renderer : Behaviour
{
    private Material? _ownMaterial;

    /// <summary>The material as it is, perhaps shared with other objects.</summary>
    [field: Serialized]
    public Material sharedMaterial { get; set; } = Material.sprites;

    /// <summary>This renderer's own copy of the material, made on first use.</summary>
    public Material material
    {
        get => sharedMaterial == _ownMaterial ? _ownMaterial : sharedMaterial = _ownMaterial = new Material(sharedMaterial);
        set => sharedMaterial = _ownMaterial = value;
    }

    /// <summary>A higher order is drawn later, and so over a lower one.</summary>
    [field: Serialized]
    public int sortingOrder { get; set; }

    internal static List<Renderer> Enabled { get; } = [];

    /// <summary>False while there is nothing to draw.</summary>
    protected internal abstract bool HasContent { get; }

    protected MaterialPropertyBlock? Properties { get; private set; }

    /// <summary>Copies this renderer's own property values into <paramref name="destination"/>.</summary>
    public void GetPropertyBlock(MaterialPropertyBlock destination)
    {
        destination.Clear();
        if (Properties is not null)
        {
            destination.CopyFrom(Properties);
        }
    }

    /// <summary>Takes a copy of the values, which then hold over the material's.</summary>
    public void SetPropertyBlock(MaterialPropertyBlock source) => (Properties ??= new MaterialPropertyBlock()).CopyFrom(source);

    /// <summary>Adds what this shows, in world space, to the batch.</summary>
    protected internal abstract void Draw(DrawBatch batch, in Viewpoint view);

    protected override void OnEnable() => Enabled.Add(this);

    protected override void OnDisable() => Enabled.Remove(this);
}
