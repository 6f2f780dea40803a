/*
 * Pairs each particle picture with one unlit material, additive for glows, flares, rings and
 * ribbons.
 */
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The materials that all effects share, so that their particles are drawn in few batches.</summary>
public static class EffectMaterials
{
    public static Material Glow { get; } = Material.Unlit(EffectTextures.Glow, BlendMode.Additive);

    public static Material Flare { get; } = Material.Unlit(EffectTextures.Flare, BlendMode.Additive);

    public static Material Ring { get; } = Material.Unlit(EffectTextures.Ring, BlendMode.Additive);

    public static Material Ribbon { get; } = Material.Unlit(EffectTextures.Ribbon, BlendMode.Additive);

    /// <summary>
    /// The sheet holds four puffs in a row, 384 by 96 pixels, so EffectStack.Add works out 4
    /// variants from its shape.
    /// </summary>
    public static Material Smoke { get; } = Material.Unlit(EffectTextures.Puffs);

    public static Material Chunks { get; } = Material.Unlit(EffectTextures.Chunks);

    public static Material Shards { get; } = Material.Unlit(EffectTextures.Shard);
}
