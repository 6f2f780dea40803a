using Craterfall.Sdk;
using OrvelEngine;

namespace Craterfall.Tests.AdsTests;

/// <summary>
/// A stand-in ad network that takes every request and falls silent at one point: it never answers a load, or its ads never
/// report that they opened or failed, or they open and never report that they closed. Its banners are the house's, and so are
/// the ads of every format but <paramref name="only"/> when that is given.
/// </summary>
public sealed class SilentAdNetwork(SilentAdNetwork.Silence silence, AdFormat? only = null) : IAdNetwork
{
    public enum Silence
    {
        Load,
        Show,
        Close,
    }

    public int Loads { get; private set; }

    public void Initialize(Action<IReadOnlyDictionary<string, AdapterState>> completed) => HouseAds.Shared.Initialize(completed);

    public void Load(AdFormat format, string unitId, Action<IFullScreenAd> loaded, Action<AdError> failed)
    {
        if (only is { } silent && format != silent)
        {
            HouseAds.Shared.Load(format, unitId, loaded, failed);
            return;
        }

        Loads++;
        if (silence != Silence.Load)
        {
            Engine.Post(() => loaded(new SilentAd(silence == Silence.Close)));
        }
    }

    public IBannerView CreateBanner(string unitId, BannerSize size, BannerAnchor anchor) => HouseAds.Shared.CreateBanner(unitId, size, anchor);

    private sealed class SilentAd(bool opens) : IFullScreenAd
    {
        public event Action? Opened;

        public event Action? Clicked
        {
            add { }
            remove { }
        }

        public event Action? Closed
        {
            add { }
            remove { }
        }

        public event Action<AdError>? FailedToShow
        {
            add { }
            remove { }
        }

        public bool CanShow { get; private set; } = true;

        public void Show(Action? rewardEarned)
        {
            CanShow = false;
            if (opens)
            {
                Opened?.Invoke();
            }
        }

        public void Destroy() => CanShow = false;
    }
}
