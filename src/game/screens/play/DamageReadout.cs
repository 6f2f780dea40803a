using System.Globalization;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Sdk;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Screens;

/// <summary>How much of the planet is destroyed and, on Earth, how many people are left.</summary>
internal sealed class DamageReadout(UIBase window)
{
    private const float CountSeconds = 0.2f;

    /// <summary>The people of Earth, in millions, while it is whole.</summary>
    private readonly float population = 7800f;

    private Tween? _counting;

    /// <summary>The share of the planet's hit points that remains.</summary>
    public float bloodPer { get; private set; } = 1f;

    private static bool IsInhabited => AppConfigManager.CurSelectPlanetType == PlanetType.Earth;

    public void Reset()
    {
        ShowPopulation();
        bloodPer = 1f;
        ShowProgress(offset: 0f);
    }

    public void ShowHitPoints(float remaining)
    {
        float before = bloodPer;
        bloodPer = remaining / AppConfigManager.CurSelectPlanetType.Record().HP;
        ShowProgress(before - bloodPer);
    }

    public void ShowPopulation() => window.SetActive("EarthPopulationPanel", IsInhabited);

    private static string Whole(float number) => ((int)number).ToString(CultureInfo.InvariantCulture);

    private void ShowProgress(float offset)
    {
        window.SetText("TextProgress", Whole((1f - bloodPer) * 100f) + "%");

        // A count that is still running would write over the figure of a planet that has just been reset.
        _counting?.Kill();
        if (!IsInhabited)
        {
            return;
        }

        if (offset > 0f)
        {
            _counting = Tweens.Float(bloodPer + offset, bloodPer, CountSeconds, share => ShowMillions(Whole(population * share)));
        }
        else
        {
            ShowMillions(NumberText.Short(bloodPer * population));
        }
    }

    private void ShowMillions(string millions) => window.SetText("TextEarthPopulation", millions + "M");
}
