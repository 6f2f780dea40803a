using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Ads;

/// <summary>What hides the game while an ad loads.</summary>
internal sealed record AdCover(Action Open, Action Close)
{
    /// <summary>The loading window, which also stops the game clock.</summary>
    public static AdCover LoadingWindow { get; } =
        new(() => UIManager.OpenUIWindow<AdLoadingWindow>(), () => UIManager.CloseUIWindow<AdLoadingWindow>());

    /// <summary>A caller's own object, drawn over its siblings. One that is missing or destroyed is left alone.</summary>
    public static AdCover Mask(GameObject? mask) => new(() => SetShown(mask, true), () => SetShown(mask, false));

    private static void SetShown(GameObject? mask, bool shown)
    {
        if (!mask.Exists())
        {
            return;
        }

        if (shown)
        {
            mask.transform.SetAsLastSibling();
        }

        mask.SetActive(shown);
    }
}
