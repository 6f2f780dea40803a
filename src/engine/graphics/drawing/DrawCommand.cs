using System.Numerics;

namespace OrvelEngine.Rendering;

/// <summary>One draw: a mesh at a place, or else a run of its batch's vertices.</summary>
public struct DrawCommand
{
    public Material Material;

    /// <summary>Takes the place of the material's main texture.</summary>
    public Texture? Texture;

    /// <summary>Takes the place of the material's values.</summary>
    public MaterialPropertyBlock? Properties;

    /// <summary>The part of the screen outside which nothing is drawn.</summary>
    public Rect? Clip;

    public Mesh? Mesh;
    public Matrix4x4 ObjectToWorld;
    public int FirstVertex;
    public int VertexCount;
}
