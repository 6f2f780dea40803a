namespace OrvelEngine;

/// <summary>Holds the mesh that the object's <see cref="MeshRenderer"/> draws.</summary>
public sealed class MeshFilter : Component
{
    private Mesh? _own;

    /// <summary>The mesh as it is, perhaps shared with other objects.</summary>
    [field: Serialized]
    public Mesh? sharedMesh { get; set; }

    /// <summary>This object's own copy of the mesh, made on first use and destroyed with the object.</summary>
    public Mesh? mesh
    {
        get
        {
            if (sharedMesh != _own)
            {
                DestroyOwnMesh();
                sharedMesh = _own = sharedMesh?.Copy();
            }

            return _own;
        }
    }

    protected override void OnDestroy() => DestroyOwnMesh();

    private void DestroyOwnMesh()
    {
        if (_own is not null)
        {
            DestroyImmediate(_own);
        }
    }
}
