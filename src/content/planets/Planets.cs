using Craterfall.Gameplay;
using OrvelEngine;
using OrvelEngine.Rendering;

namespace Craterfall.Content;

/// <summary>The eight planets: their templates, their picker pictures and the textures of their wounds.</summary>
public static class Planets
{
    public const float Radius = 15f;

    /// <summary>Gives a globe of 16,002 vertices, a little under half a unit apart.</summary>
    public const int Subdivisions = 40;

    internal const string LavaPath = "Planets/Wounds/lava";

    /// <summary>A dent has all but settled after half a second.</summary>
    private const float DentDamping = 5f;

    private static readonly Dictionary<PlanetType, PlanetModel> s_models = [];

    public static void Register()
    {
        Resources.Register(LavaPath, WoundTextures.Lava);
        Resources.Register("Planets/Wounds/burnedTex", WoundTextures.Cinders);
        Resources.Register("Planets/Wounds/iceTex", WoundTextures.Frost);
        Resources.Register("Planets/Wounds/brush", WoundTextures.Brush);
        foreach (var type in Enum.GetValues<PlanetType>())
        {
            Resources.Register(TemplatePath(type), () => Build(type, $"Planet{type}").AddComponent<Planet>().gameObject);
            Resources.Register(PicturePath(type), () => PlanetPicture.Of(LookOf(type)));
        }
    }

    public static string PicturePath(PlanetType type) => $"Planets/Picture{type}";

    /// <summary>A planet at the origin that can be seen, hit and dented, but has no hit points: the caller adds the rules.</summary>
    public static GameObject Build(PlanetType type, string name) => Build(ModelOf(type), name);

    internal static GameObject Build(PlanetModel model, string name)
    {
        var planet = new GameObject(name) { tag = Tags.Planet, layer = Layers.NameToLayer(Tags.Planet) };
        model.AddTo(planet);
        planet.AddComponent<SphereCollider>(collider => collider.radius = Radius);
        planet.AddComponent<MeshDeformer>(deformer => deformer.damping = DentDamping);
        planet.AddComponent<LightSource>();
        Devastation.AddTo(planet);
        planet.AddComponent<Relief>();
        return planet;
    }

    /// <summary>Gets a planet's textures under way, for a scene that is about to show it.</summary>
    public static void Prefetch(PlanetType type)
    {
        Prefetch(ModelOf(type));
        Rehearsal.Add(() => Resources.Require<GameObject>(TemplatePath(type)));
        Rehearsal.Add(() => Resources.Require<Texture2D>(PicturePath(type)));

        // A later planet arrives in the middle of play, and may be the first to have rings.
        Rehearsal.Add(() => Resources.Require<GameObject>(TemplatePath(PlanetType.Vendara)).transform.Find("Rings")!.gameObject);
    }

    public static void PrefetchPictures()
    {
        foreach (var type in Enum.GetValues<PlanetType>())
        {
            Resources.Require<Texture2D>(PicturePath(type)).Prefetch();
        }
    }

    /// <summary>Whether the planet's globe would be drawn with its own surface, and not a stand-in.</summary>
    public static bool IsMade(PlanetType type) => ModelOf(type).IsMade;

    internal static void Prefetch(PlanetModel model)
    {
        model.Prefetch();
        Resources.Require<Texture2D>(LavaPath).Prefetch();
    }

    private static string TemplatePath(PlanetType type) => $"Planets/Planet{type}";

    private static PlanetModel ModelOf(PlanetType type) =>
        s_models.TryGetValue(type, out var model) ? model : s_models[type] = new PlanetModel(LookOf(type));

    private static PlanetLook LookOf(PlanetType type) => type switch
    {
        PlanetType.Gerta => new DesertWorld(),
        PlanetType.Earth => new HomeWorld(),
        PlanetType.Amerald => new JungleWorld(),
        PlanetType.Vendara => new RingedGiant(),
        PlanetType.Wadow => new IceWorld(),
        PlanetType.Hypatia => new CrystalWorld(),
        PlanetType.Sugah => new CandyWorld(),
        PlanetType.Xagobah => new AcidWorld(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}
