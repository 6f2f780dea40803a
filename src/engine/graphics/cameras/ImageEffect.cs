namespace OrvelEngine;

/// <summary>A full-screen pass: the camera's picture is drawn through <paramref name="Material"/> as its main texture.</summary>
/// <param name="Material">The effect.</param>
/// <param name="Strength">A float of the material at whose zero the effect changes nothing, so that the pass can be saved.</param>
public sealed record ImageEffect(Material Material, ShaderProperty? Strength = null)
{
    public bool IsVisible => Strength is not { } property || Material.GetFloat(property) != 0;
}
