using Craterfall.Sdk;
using OrvelEngine;

namespace Craterfall.Tests.AdsTests;

/// <summary>
/// A stand-in ad network whose loads succeed on the next frame and whose ads report only what the test tells them, in any order
/// and as often as it likes. Its banners are the house's.
/// </summary>
public sealed class ScriptedAdNetwork : IAdNetwork
{
    /// <summary>The ad shown last, once one has been.</summary>
    public ScriptedAd? Shown { get; private set; }

    public void Initialize(Action<IReadOnlyDictionary<string, AdapterState>> completed) => HouseAds.Shared.Initialize(completed);

    public void Load(AdFormat format, string unitId, Action<IFullScreenAd> loaded, Action<AdError> failed) =>
        Engine.Post(() => loaded(new ScriptedAd(this)));

    public IBannerView CreateBanner(string unitId, BannerSize size, BannerAnchor anchor) => HouseAds.Shared.CreateBanner(unitId, size, anchor);

    public sealed class ScriptedAd(ScriptedAdNetwork network) : IFullScreenAd
    {
        private Action? _rewardEarned;

        public event Action? Opened;

        public event Action? Clicked
        {
            add { }
            remove { }
        }

        public event Action? Closed;

        public event Action<AdError>? FailedToShow
        {
            add { }
            remove { }
        }

        public bool CanShow { get; private set; } = true;

        public void Show(Action? rewardEarned)
        {
            CanShow = false;
            _rewardEarned = rewardEarned;
            network.Shown = this;
        }

        public void Destroy() => CanShow = false;

        public void Open() => Opened?.Invoke();

        public void Reward() => _rewardEarned?.Invoke();

        public void Close() => Closed?.Invoke();
    }
}
