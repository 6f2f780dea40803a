using OrvelEngine;

namespace Craterfall.Content;

/// <summary>Builds an effect from particle layers, each drawn over the ones before it.</summary>
public sealed class EffectStack(GameObject owner, int firstOrder = EffectStack.AboveThePlanet)
{
    /// <summary>Clear of the atmosphere, the rings and the shield.</summary>
    public const int AboveThePlanet = 10;

    private int _order = firstOrder;

    public EffectStack Add(string name, Material material, ParticleStyle style)
    {
        var variants = material.mainTexture is { } sheet ? sheet.width / sheet.height : 1;
        ParticleSystem.AddChild(owner, name, material, style with { Variants = variants }).sortingOrder = _order++;
        return this;
    }
}
