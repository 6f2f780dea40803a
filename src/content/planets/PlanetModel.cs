using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The meshes and materials of one world, shared by every object that shows it.</summary>
internal sealed class PlanetModel
{
    // In radii. The halo starts inside the planet's outline so that it still lines a notch in it.
    private const float HaloInner = 0.86f;
    private const float HaloOuter = 1.24f;

    // Under every weapon effect.
    private const int HaloOrder = -2;
    private const int RingOrder = -1;

    /// <summary>
    /// Patches of 25 triangles, a seventh of the radius across. The surface is opaque, so it is drawn with its back faces culled, and
    /// the far side is not sent at all. No depth of wound can make a patch that shows pass for one that faces away: each patch is
    /// judged by the fronts of its triangles as they are dented.
    /// </summary>
    private const int PatchRows = 5;

    private static readonly Mesh s_halo = RingSystem.Annulus(HaloInner, HaloOuter);

    private readonly PlanetLook _look;
    private readonly PlanetMaps _maps;

    public PlanetModel(PlanetLook look) => (_look, _maps) = (look, PlanetMaps.Of(look));

    public static Mesh Globe { get; } = Primitives.Sphere(Planets.Radius, Planets.Subdivisions, PatchRows);

    public bool IsMade => !_maps.Ground.showsPreview && !_maps.Features.showsPreview && !WoundTextures.Crust.showsPreview;

    public void Prefetch()
    {
        _maps.Ground.Prefetch();
        _maps.Features.Prefetch();
        WoundTextures.Crust.Prefetch();
        GlobeSurvey.Prefetch();
    }

    /// <summary>Gives the object the globe, and the children "Atmosphere" and "Rings".</summary>
    public void AddTo(GameObject planet)
    {
        MeshRenderer.AddTo(planet, Globe, Surface());
        MeshRenderer.AddTo(planet.AddChild("Atmosphere"), s_halo, Shaded("atmosphere", BlendMode.Additive)).sortingOrder = HaloOrder;

        var rings = planet.AddChild("Rings");
        if (_look.Rings is not { } system)
        {
            // The light source feeds the rings' renderer whether or not it has anything to draw.
            rings.AddComponent<MeshRenderer>();
            return;
        }

        var material = Shaded("rings", BlendMode.Alpha);
        material.mainTexture = system.Texture;
        rings.transform.localRotation = Quaternion.LookRotation(system.Axis);
        var mesh = RingSystem.Annulus(system.Inner * Planets.Radius, system.Outer * Planets.Radius);
        MeshRenderer.AddTo(rings, mesh, material).sortingOrder = RingOrder;
    }

    private Material Surface()
    {
        var material = Shaded("planet", BlendMode.Opaque);
        material.mainTexture = _maps.Ground;
        material.SetTexture("_FeatureTex", _maps.Features);
        material.SetTexture("_CrustTex", WoundTextures.Crust);
        material.SetTexture("_VolcanicTex", Resources.Require<Texture2D>(Planets.LavaPath));
        material.SetColor("_CloudColor", _look.Clouds);
        material.SetColor("_GlowColor", _look.Glow);
        if (_look.Rings is { } rings)
        {
            material.SetVector("_RingAxis", rings.Axis);
            material.SetVector("_RingSpan", new Vector3(rings.Inner, rings.Outer));
        }

        return material;
    }

    private Material Shaded(string shader, BlendMode blend)
    {
        var material = new Material(Shader.Find(shader), blend);
        material.SetFloat("_Radius", Planets.Radius);
        material.SetColor("_AirColor", _look.Air);
        return material;
    }
}
