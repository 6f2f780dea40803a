using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>Tells the shaders of a planet, its atmosphere and its rings where the sun stands.</summary>
public class LightSource : Behaviour
{
    private static readonly int s_planetLight = Shader.PropertyToID("_LightSource");
    private static readonly int s_atmosphereLight = Shader.PropertyToID("_LightSourceAtmo");
    private static readonly int s_ringsLight = Shader.PropertyToID("_LightSourceRings");

    public GameObject? Sun;

    private readonly MaterialPropertyBlock _propBlockPlanet = new();
    private readonly MaterialPropertyBlock _propBlockAtmosphere = new();
    private readonly MaterialPropertyBlock _propBlockRings = new();
    private GameObject Celestial = null!;
    private Renderer PlanetM = null!;
    private Renderer AtmosphereM = null!;
    private Renderer RingsM = null!;

    protected override void Start()
    {
        Celestial = gameObject;
        PlanetM = (transform.Find("Planet") ?? transform).RequireComponent<Renderer>();
        AtmosphereM = transform.Find("Atmosphere")!.RequireComponent<Renderer>();
        RingsM = transform.Find("Rings")!.RequireComponent<Renderer>();
    }

    protected override void Update()
    {
        if (!Sun.Exists())
        {
            return;
        }

        var toSun = Sun.transform.position - Celestial.transform.position;
        Light(PlanetM, _propBlockPlanet, s_planetLight, toSun);
        Light(AtmosphereM, _propBlockAtmosphere, s_atmosphereLight, toSun);
        Light(RingsM, _propBlockRings, s_ringsLight, toSun);
    }

    private static void Light(Renderer renderer, MaterialPropertyBlock block, int property, Vector3 toSun)
    {
        renderer.GetPropertyBlock(block);
        block.SetVector(property, new Vector4(toSun.x, toSun.y, toSun.z, 0f));
        renderer.SetPropertyBlock(block);
    }
}
