namespace Craterfall.Sdk;

/// <summary>A source of ads. Every request is answered exactly once, never inside the call that made it.</summary>
public interface IAdNetwork
{
    /// <summary>Starts the network and reports the state of each of its adapters, by name.</summary>
    void Initialize(Action<IReadOnlyDictionary<string, AdapterState>> completed);

    void Load(AdFormat format, string unitId, Action<IFullScreenAd> loaded, Action<AdError> failed);

    IBannerView CreateBanner(string unitId, BannerSize size, BannerAnchor anchor);
}
