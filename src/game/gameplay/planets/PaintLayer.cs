using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>A planet's own copy of the lava texture, which shows in its wounds and which the lasers paint on.</summary>
public static class PaintLayer
{
    public const string Lava = "lava";
    private const string CopyName = "PaintLayer";

    private static readonly int VolcanicTex = Shader.PropertyToID("_VolcanicTex");

    /// <summary>The planet's layer; none until <see cref="Renew"/> has given it one.</summary>
    public static Texture2D? Of(GameObject planet) =>
        planet.RequireComponent<MeshRenderer>().sharedMaterial.GetTexture(VolcanicTex) is Texture2D { name: CopyName } layer ? layer : null;

    /// <summary>Gives the planet an unpainted layer and frees the one it had.</summary>
    public static void Renew(GameObject planet)
    {
        Release(planet);
        var layer = ResourceManager.Load<Texture2D>(Lava)!.Copy();
        layer.name = CopyName;
        planet.RequireComponent<MeshRenderer>().material.SetTexture(VolcanicTex, layer);
    }

    public static void Release(GameObject planet)
    {
        if (Of(planet) is { isDestroyed: false } layer)
        {
            EngineObject.DestroyImmediate(layer);
        }
    }
}
