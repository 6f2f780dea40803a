using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Ads;

/// <summary>What hides the game while an ad loads.</summary>
internal sealed record AdCover(Action Open, Action Close)
{
    // Requests that wait at once share the one loading window, and with it the stopped clock: with a window each, the first
    // answer would set the game running under the window that still covers it.
    private static int s_waitingRequests;

    /// <summary>Whether a request still waits behind the loading window, which keeps the game clock stopped.</summary>
    public static bool RequestsWait => s_waitingRequests > 0;

    /// <summary>
    /// The loading window of one request, which also stops the game clock. It closes, and the clock goes on, when the last
    /// request that waits behind it has its answer. A request that closes it again while no other waits closes it as ever.
    /// </summary>
    public static AdCover LoadingWindow()
    {
        var isWaiting = false;
        return new AdCover(
            () =>
            {
                if (!isWaiting)
                {
                    isWaiting = true;
                    if (s_waitingRequests++ == 0)
                    {
                        UIManager.OpenUIWindow<AdLoadingWindow>();
                    }
                }
            },
            () =>
            {
                bool othersWait = isWaiting ? --s_waitingRequests > 0 : s_waitingRequests > 0;
                isWaiting = false;
                if (!othersWait)
                {
                    UIManager.CloseUIWindow<AdLoadingWindow>();
                }
            });
    }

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
