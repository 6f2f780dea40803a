using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Screens;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>Describes the planet that the player is looking at: what kind of world it is, and how much it takes to destroy.</summary>
public sealed class PlanetFacts : UIBehaviour
{
    private const float GlidePerSecond = 3f;

    /// <summary>Whose planet to describe; without one, the selected planet.</summary>
    public SelectPlanetWindow? picker;
    public Text tagline = null!;
    public Image toughness = null!;

    private int _mostHitPoints;

    protected override void OnEnable()
    {
        _mostHitPoints = AppConfigManager.mPlanetDataScriptObj!.PlanetDatas.Max(planet => planet.HP);
        toughness.fillAmount = 0;
    }

    protected override void LateUpdate()
    {
        PlanetType planet = picker?.ShownPlanet ?? AppConfigManager.CurSelectPlanetType;
        float share = (float)AppConfigManager.GetPlanetData(planet)!.HP / _mostHitPoints;
        tagline.text = TaglineOf(planet);
        toughness.fillAmount = Mathf.MoveTowards(toughness.fillAmount, share, GlidePerSecond * Time.unscaledDeltaTime);
    }

    private static string TaglineOf(PlanetType planet) => planet switch
    {
        PlanetType.Gerta => "A red desert of mesas and canyons",
        PlanetType.Earth => "Blue, busy and strangely familiar",
        PlanetType.Amerald => "Jungle from pole to pole",
        PlanetType.Vendara => "A ringed giant with an endless storm",
        PlanetType.Wadow => "An ocean under a shell of ice",
        PlanetType.Hypatia => "One great amethyst, lit from within",
        PlanetType.Sugah => "Icing islands in a strawberry sea",
        PlanetType.Xagobah => "Black peaks between lakes of acid",
        _ => throw new ArgumentOutOfRangeException(nameof(planet)),
    };
}
