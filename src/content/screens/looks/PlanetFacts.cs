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
        tagline.text = Looks.Planet(planet).Tagline;
        toughness.fillAmount = Mathf.MoveTowards(toughness.fillAmount, share, GlidePerSecond * Time.unscaledDeltaTime);
    }
}
