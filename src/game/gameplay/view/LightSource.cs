/*
 * Start looks up the renderers of the planet, atmosphere and rings once, and Update then hands
 * each of them the current vector to the sun through its own property block and shader property.
 * Without a sun, Update leaves the last vectors in place.
 */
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
    private GameObject Planet = null!;
    private GameObject Atmosphere = null!;
    private GameObject Rings = null!;
    private Transform IlluminationSource = null!;
    private Renderer PlanetM = null!;
    private Renderer AtmosphereM = null!;
    private Renderer RingsM = null!;

    protected override void Start()
    {
        Celestial = gameObject;
        // A missing Planet child means that this object carries the planet's renderer itself.
        // Atmosphere and Rings have no such fallback and must exist.
        Planet = (transform.Find("Planet") ?? transform).gameObject;
        PlanetM = Planet.RequireComponent<Renderer>();
        Atmosphere = transform.Find("Atmosphere")!.gameObject;
        AtmosphereM = Atmosphere.RequireComponent<Renderer>();
        Rings = transform.Find("Rings")!.gameObject;
        RingsM = Rings.RequireComponent<Renderer>();
    }

    protected override void Update()
    {
        if (!Sun.Exists())
        {
            return;
        }

        IlluminationSource = Sun.transform;
        // Measured from this object for all three renderers, and not normalized: a sun at (10, 0,
        // 0) and a planet at (4, 0, 0) give (6, 0, 0).
        var toSun = IlluminationSource.position - Celestial.transform.position;
        Light(PlanetM, _propBlockPlanet, s_planetLight, toSun);
        Light(AtmosphereM, _propBlockAtmosphere, s_atmosphereLight, toSun);
        Light(RingsM, _propBlockRings, s_ringsLight, toSun);
    }

    private static void Light(Renderer renderer, MaterialPropertyBlock block, int property, Vector3 toSun)
    {
        // Reading the renderer's block first lets other values set on it go back together with the
        // new vector.
        renderer.GetPropertyBlock(block);
        block.SetVector(property, new Vector4(toSun.x, toSun.y, toSun.z, 0f));
        renderer.SetPropertyBlock(block);
    }
}
