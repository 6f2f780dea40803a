using OrvelEngine.Rendering;

namespace OrvelEngine;

/// <summary>Draws the mesh of the object's <see cref="MeshFilter"/>.</summary>
public sealed class MeshRenderer : Renderer
{
    private MeshFilter? _filter;

    /// <summary>Drawn in place of the filter's mesh, for a look that is worked out from that mesh and must not change it.</summary>
    public Mesh? standIn { get; set; }

    protected internal override bool HasContent => Shown is not null;

    private Mesh? Shown => standIn ?? (_filter ??= GetComponent<MeshFilter>())?.sharedMesh;

    /// <summary>Gives an object a filter with the mesh and a renderer with the material.</summary>
    public static MeshRenderer AddTo(GameObject owner, Mesh mesh, Material material)
    {
        owner.AddComponent<MeshFilter>().sharedMesh = mesh;
        var renderer = owner.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = material;
        return renderer;
    }

    protected internal override void Draw(DrawBatch batch, in Viewpoint view)
    {
        var (mesh, objectToWorld) = (Shown!, transform.localToWorldMatrix);

        // A material that is not double-sided is drawn with its back faces culled, and only then can patches be left out.
        if (mesh.patches is { } patches && sharedMaterial.doubleSided)
        {
            patches.ShowAll();
        }
        else
        {
            mesh.patches?.ShowTo(view, objectToWorld);
        }

        batch.AddMesh(mesh, objectToWorld, sharedMaterial, Properties);
    }
}
