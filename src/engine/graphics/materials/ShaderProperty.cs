namespace OrvelEngine;

/// <summary>Names a shader property, by its text or by the id from <see cref="Shader.PropertyToID"/>.</summary>
public readonly record struct ShaderProperty(int Id)
{
    public static readonly ShaderProperty MainTexture = "_MainTex";

    /// <summary>The main texture's scale (x, y) and offset (z, w).</summary>
    public static readonly ShaderProperty MainTextureTransform = "_MainTex_ST";

    public static readonly ShaderProperty Color = "_Color";

    public static implicit operator ShaderProperty(int id) => new(id);

    public static implicit operator ShaderProperty(string name) => new(Shader.PropertyToID(name));
}
