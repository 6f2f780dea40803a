namespace OrvelEngine;

/// <summary>A shader with values for its properties, and the way its result is blended.</summary>
public sealed class Material : EngineObject
{
    private static Material? s_sprites;

    public Material(Shader shader, BlendMode blend = BlendMode.Opaque)
    {
        name = shader.name;
        this.shader = shader;
        this.blend = blend;
        doubleSided = blend != BlendMode.Opaque;
        color = Color.white;
        SetVector(ShaderProperty.MainTextureTransform, new Vector4(1, 1, 0, 0));
    }

    /// <summary>A copy that can be changed without touching <paramref name="source"/>.</summary>
    public Material(Material source)
        : this(source.shader, source.blend)
    {
        name = source.name;
        doubleSided = source.doubleSided;
        depthTest = source.depthTest;
        properties.CopyFrom(source.properties);
    }

    /// <summary>Unlit and alpha-blended: what sprites, lines, particles and the interface use unless given another.</summary>
    public static Material sprites => s_sprites ??= new Material(Shader.unlit, BlendMode.Alpha);

    public Shader shader { get; }

    public BlendMode blend { get; }

    /// <summary>Also draws triangles seen from behind; the front is where the corners run clockwise. On for blended materials.</summary>
    public bool doubleSided { get; set; }

    /// <summary>Off, the material shows even where something opaque is in front of it.</summary>
    public bool depthTest { get; set; } = true;

    public MaterialPropertyBlock properties { get; } = new();

    public Color color
    {
        get => GetColor(ShaderProperty.Color);
        set => SetColor(ShaderProperty.Color, value);
    }

    public Texture? mainTexture
    {
        get => GetTexture(ShaderProperty.MainTexture);
        set => SetTexture(ShaderProperty.MainTexture, value);
    }

    public Vector2 mainTextureScale
    {
        get => new(textureTransform.x, textureTransform.y);
        set => textureTransform = new Vector4(value.x, value.y, textureTransform.z, textureTransform.w);
    }

    public Vector2 mainTextureOffset
    {
        get => new(textureTransform.z, textureTransform.w);
        set => textureTransform = new Vector4(textureTransform.x, textureTransform.y, value.x, value.y);
    }

    private Vector4 textureTransform
    {
        get => GetVector(ShaderProperty.MainTextureTransform);
        set => SetVector(ShaderProperty.MainTextureTransform, value);
    }

    /// <summary>A material that shows a texture as it is.</summary>
    public static Material Unlit(Texture? texture, BlendMode blend = BlendMode.Alpha) => new(Shader.unlit, blend) { mainTexture = texture };

    /// <summary>A solid material lit by the sun. A <paramref name="gloss"/> of 0 is rock, 1 is polished metal.</summary>
    public static Material Lit(Color color, float gloss = 0, Color emission = default)
    {
        var material = new Material(Shader.lit) { color = color };
        material.SetFloat("_Gloss", gloss);
        material.SetColor("_Emission", emission);
        return material;
    }

    public void SetFloat(ShaderProperty property, float value) => properties.SetFloat(property, value);

    public void SetColor(ShaderProperty property, Color value) => properties.SetColor(property, value);

    public void SetVector(ShaderProperty property, Vector4 value) => properties.SetVector(property, value);

    public void SetTexture(ShaderProperty property, Texture? value) => properties.SetTexture(property, value);

    public float GetFloat(ShaderProperty property) => GetVector(property).x;

    public Vector4 GetVector(ShaderProperty property) => properties.GetVector(property);

    public Texture? GetTexture(ShaderProperty property) => properties.GetTexture(property);

    public Color GetColor(ShaderProperty property)
    {
        var value = GetVector(property);
        return new Color(value.x, value.y, value.z, value.w);
    }
}
