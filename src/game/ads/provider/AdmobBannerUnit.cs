/*
 * Manages a single banner view from creation to destruction. Load destroys the old view, creates
 * one with the current size and position, and connects its events. Those events are queued through
 * CallbackHelper and only then touch the fields or the caller's handlers. Show reuses the view if
 * the id matches and otherwise falls back to Load. Loads and clicks are also sent out as events
 * under the banner kind.
 */
using Craterfall.Sdk;
using OrvelEngine;

namespace varnolite;

/// <summary>Keeps the one banner view. Every load replaces it, and the view displays itself once loaded.</summary>
public sealed class AdmobBannerUnit : IAdvertiseUnit, IBannerInitConfig
{
    private static readonly BannerSize s_mediumSize = new(320, 100);

    private IAdLoadEvent? adLoadEvent;
    private IAdCloseEvent? adCloseEvent;
    private IAdClickEvent? adClickEvent;
    private bool adReady;
    private IBannerView? bannerView;
    private string bannerAdUnitId = "";
    private BannerSizeType sizeType = BannerSizeType.Adaptive;
    private BannerAnchor adPosition = BannerAnchor.Bottom;

    private BannerSize Size => sizeType switch
    {
        BannerSizeType.Small => BannerSize.Standard,
        BannerSizeType.Medium => s_mediumSize,
        BannerSizeType.Large => BannerSize.MediumRectangle,
        _ => BannerSize.FullWidth,
    };

    /// <summary>
    /// Takes effect at the next Load, because a view gets its size and position when it is created.
    /// </summary>
    public void InitConfig(BannerSizeType bannerSizeType, BannerPosition bannerPosition)
    {
        sizeType = bannerSizeType;
        // An undefined position keeps the previous one. The cast goes by number, so BannerPosition
        // and BannerAnchor must keep matching values.
        if (Enum.IsDefined(bannerPosition))
        {
            adPosition = (BannerAnchor)bannerPosition;
        }
    }

    public void Load(string unitId, IAdLoadEvent? adLoadEvent)
    {
        // An empty id means loading the last one again; it is an error only if no id was ever
        // given.
        if (!string.IsNullOrEmpty(unitId))
        {
            bannerAdUnitId = unitId;
            adReady = false;
        }

        if (bannerAdUnitId.Length == 0)
        {
            Debug.LogError("请求Banner广告位ID为空");
            return;
        }

        // Must precede the assignment below, or the old view would be lost without being
        // destroyed.
        Destroy();
        this.adLoadEvent = adLoadEvent;
        bannerView = SdkServices.Ads.CreateBanner(bannerAdUnitId, Size, adPosition);
        bannerView.Loaded += () => CallbackHelper.Enqueue(OnLoaded);
        // The handlers are read from the fields when the queued call runs, so it reaches whichever
        // handler is current then.
        bannerView.LoadFailed += error => CallbackHelper.Enqueue(() => this.adLoadEvent?.OnLoadFail(error.Code, error.Message));
        bannerView.Closed += () => CallbackHelper.Enqueue(() => this.adCloseEvent?.OnClosed());
        bannerView.Clicked += () => CallbackHelper.Enqueue(OnClicked);
        bannerView.Load();
    }

    /// <summary>A banner reports no play success or failure.</summary>
    public void Show(string unitId,
        IAdPlayEvent? adPlayEvent, IAdCloseEvent? adCloseEvent, IAdClickEvent? adClickEvent, IAdRewardedEvent? adRewardedEvent)
    {
        // Another id, or no view yet, turns the show into a load with no load callbacks.
        if (unitId != bannerAdUnitId || bannerView is null)
        {
            Load(unitId, null);
            return;
        }

        this.adCloseEvent = adCloseEvent;
        this.adClickEvent = adClickEvent;
        bannerView.Show();
    }

    public void Hide() => bannerView?.Hide();

    public void Destroy()
    {
        bannerView?.Destroy();
        // Clearing the field makes the next Show load a new view instead of using the destroyed
        // one; the id is kept for that.
        bannerView = null;
    }

    public bool IsReady(string unitId) => unitId == bannerAdUnitId && adReady;

    private void OnLoaded()
    {
        // Set before the callback, so a handler that asks IsReady gets true.
        adReady = true;
        adLoadEvent?.OnLoadSuccess();
        // The view displays itself once loaded, so a finished load is what gets recorded as a
        // show.
        EventManager.SendEvent(AdvertiseType.banner, AdmobMonitor.ShowRecord);
    }

    private void OnClicked()
    {
        adClickEvent?.OnClick();
        EventManager.SendEvent(AdvertiseType.banner, AdmobMonitor.ClickRecord);
    }
}
