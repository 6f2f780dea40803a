/*
 * Holds shader values in two tables keyed by property id, one for numbers and one for textures;
 * floats and colours go through SetVector, so the last write to an id wins whatever its kind.
 */
namespace OrvelEngine;

/// <summary>Values for shader properties. On a renderer they take the place of its material's.</summary>
public sealed class MaterialPropertyBlock
{
    private readonly Dictionary<int, Vector4> _numbers = [];
    private readonly Dictionary<int, Texture?> _textures = [];

    /// <summary>
    /// A float of 0.5 is kept as (0.5, 0, 0, 0).
    /// </summary>
    public void SetFloat(ShaderProperty property, float value) => SetVector(property, new Vector4(value, 0, 0, 0));

    public void SetColor(ShaderProperty property, Color value) => SetVector(property, value);

    public void SetVector(ShaderProperty property, Vector4 value) => _numbers[property.Id] = value;

    public void SetTexture(ShaderProperty property, Texture? value) => _textures[property.Id] = value;

    /// <summary>
    /// An id without an entry reads as zero; TryGetVector tells that from a stored zero.
    /// </summary>
    public Vector4 GetVector(ShaderProperty property) => _numbers.GetValueOrDefault(property.Id);

    public bool TryGetVector(ShaderProperty property, out Vector4 value) => _numbers.TryGetValue(property.Id, out value);

    public Texture? GetTexture(ShaderProperty property) => _textures.GetValueOrDefault(property.Id);

    public void Clear()
    {
        _numbers.Clear();
        _textures.Clear();
    }

    /// <summary>Makes this block hold exactly what <paramref name="source"/> holds.</summary>
    public void CopyFrom(MaterialPropertyBlock source)
    {
        // Without this, ids that the source lacks would keep their old values.
        Clear();
        foreach ((int id, var value) in source._numbers)
        {
            _numbers[id] = value;
        }

        foreach ((int id, var value) in source._textures)
        {
            _textures[id] = value;
        }
    }
}
