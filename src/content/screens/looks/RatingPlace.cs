using Craterfall.Screens;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>
/// Keeps the rating prompt under the play screen's figures (on an inhabited planet, under its population too), and under the
/// verdict of a destroyed planet.
/// </summary>
public sealed class RatingPlace : UIBehaviour
{
    public RectTransform panel = null!;

    /// <summary>How far from the top it hangs when the population is shown.</summary>
    public float underPopulation;

    /// <summary>How far from the top it hangs over the destroyed-planet screen.</summary>
    public float underVerdict;

    private float _rest;
    private GameObject? _population;

    protected override void Awake() => _rest = panel.anchoredPosition.y;

    protected override void OnEnable() => _population = UIManager.GetUI<PlayWindow>()?.GetGameObject("EarthPopulationPanel");

    protected override void LateUpdate()
    {
        float wanted = UIManager.GetUI<DestroyPlanetCompleteWindow>() is not null ? -underVerdict
            : _population is { activeInHierarchy: true } ? -underPopulation : _rest;
        if (panel.anchoredPosition.y != wanted)
        {
            panel.anchoredPosition = new Vector2(panel.anchoredPosition.x, wanted);
        }
    }
}
