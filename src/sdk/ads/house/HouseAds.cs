using OrvelEngine;

namespace Craterfall.Sdk;

/// <summary>The local ad network: it always fills, with cards about the game itself, and contacts nobody.</summary>
public sealed class HouseAds : IAdNetwork
{
    private const string AdapterName = "house";

    private HouseAds()
    {
    }

    public static HouseAds Shared { get; } = new();

    /// <summary>Draws the ads. Without one they run unseen.</summary>
    public IAdLook? Look { get; set; }

    /// <summary>While set, every load fails with this error.</summary>
    public AdError? LoadFault { get; set; }

    /// <summary>While set, every show of a full-screen ad fails with this error.</summary>
    public AdError? ShowFault { get; set; }

    /// <summary>The ad that covers the screen now.</summary>
    public HouseAd? Showing { get; internal set; }

    public void Initialize(Action<IReadOnlyDictionary<string, AdapterState>> completed) =>
        Engine.Post(() => completed(new Dictionary<string, AdapterState> { [AdapterName] = AdapterState.Ready }));

    public void Load(AdFormat format, string unitId, Action<IFullScreenAd> loaded, Action<AdError> failed) =>
        Answer(() => loaded(new HouseAd(this, format)), failed);

    public IBannerView CreateBanner(string unitId, BannerSize size, BannerAnchor anchor) => new HouseBanner(this, size, anchor);

    internal void Answer(Action loaded, Action<AdError> failed)
    {
        var fault = LoadFault;
        Engine.Post(fault is null ? loaded : () => failed(fault));
    }
}
