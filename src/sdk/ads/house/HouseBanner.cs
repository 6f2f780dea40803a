/*
 * Shows a house ad strip whose load is answered through the network's posted callback, not within
 * Load itself. Display builds the strip on the first success and reuses it on later loads, while
 * Show and Hide also work before it exists.
 */
using OrvelEngine;

namespace Craterfall.Sdk;

/// <summary>A strip about the game itself. It leads nowhere, so a click is over as soon as it is reported.</summary>
internal sealed class HouseBanner(HouseAds network, BannerSize size, BannerAnchor anchor) : IBannerView
{
    private GameObject? strip;
    private bool isHidden;
    private bool isDestroyed;

    public event Action? Loaded;

    public event Action<AdError>? LoadFailed;

    public event Action? Clicked;

    public event Action? Opened;

    public event Action? Closed;

    public void Load() => network.Answer(Display, error => LoadFailed?.Invoke(error));

    public void Show() => SetHidden(false);

    public void Hide() => SetHidden(true);

    public void Destroy()
    {
        isDestroyed = true;
        (Loaded, LoadFailed, Clicked, Opened, Closed) = (null, null, null, null, null);
        EngineObject.Destroy(strip);
        strip = null;
    }

    private void Display()
    {
        // An answer posted before Destroy can still arrive after it, and a strip built then would
        // have no owner left to destroy it.
        if (isDestroyed)
        {
            return;
        }

        if (strip is null && network.Look is { } look)
        {
            strip = look.CreateBanner(size, anchor, Click);
            EngineObject.KeepAcrossScenes(strip);
        }

        // Applies a Hide that came before there was a strip.
        SetHidden(isHidden);
        Loaded?.Invoke();
    }

    private void Click()
    {
        Clicked?.Invoke();
        Opened?.Invoke();
        Closed?.Invoke();
    }

    private void SetHidden(bool hidden)
    {
        isHidden = hidden;
        strip?.SetActive(!hidden);
    }
}
