using Craterfall.Frame;
using Craterfall.Screens;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>Shows where among the planets the picker stands, and whether that planet is locked.</summary>
public sealed class PickerMarks : UIBehaviour
{
    public SelectPlanetWindow picker = null!;

    /// <summary>One for each planet, in their order.</summary>
    public GameObject[] litDots = [];
    public GameObject padlock = null!;

    protected override void LateUpdate()
    {
        for (int i = 0; i < litDots.Length; i++)
        {
            litDots[i].SetActive(i == (int)picker.ShownPlanet);
        }

        padlock.SetActive(!AppConfigManager.GetPlanetData(picker.ShownPlanet)!.IsUnlock);
    }
}
