/*
 * Gives AdPlayManager one type to call whichever market is chosen, with play, load and close for
 * each kind. The bodies are empty rather than abstract, so an instance of this class can stand in
 * before a market is picked, and a subclass overrides only what it supports.
 */
namespace Craterfall.Ads;

/// <summary>How one market plays, loads and closes the five kinds of legacy ad. This base does none of it.</summary>
public class AdPlayController
{
    /// <summary>
    /// The handle is not called here, nor in the other empty bodies, so a caller gets no answer
    /// unless a subclass overrides the method.
    /// </summary>
    public virtual void PlayBanner(string slot, PlayAdsEventHandle? playAdsEventHandle, bool isHaveCoolDownTime)
    {
    }

    public virtual void LoadBanner(string slot, LoadAdsEventHandle? loadAdsEventHandle)
    {
    }

    public virtual void CloseBanner()
    {
    }

    public virtual void PlayVideo(string slot, PlayAdsEventHandle? playAdsEventHandle, bool isHaveCoolDownTime)
    {
    }

    public virtual void LoadVideo(string slot, LoadAdsEventHandle? loadAdsEventHandle)
    {
    }

    public virtual void CloseVideo()
    {
    }

    public virtual void PlayInterstitial(string slot, PlayAdsEventHandle? playAdsEventHandle, bool isHaveCoolDownTime)
    {
    }

    public virtual void LoadInterstitial(string slot, LoadAdsEventHandle? loadAdsEventHandle)
    {
    }

    public virtual void CloseInterstitial()
    {
    }

    public virtual void PlaySplash(string slot, PlayAdsEventHandle? playAdsEventHandle, bool isHaveCoolDownTime)
    {
    }

    public virtual void LoadSplash(string slot, LoadAdsEventHandle? loadAdsEventHandle)
    {
    }

    public virtual void CloseSplash()
    {
    }

    public virtual void PlayFeed(string slot, PlayAdsEventHandle? playAdsEventHandle, bool isHaveCoolDownTime)
    {
    }

    public virtual void LoadFeed(string slot, LoadAdsEventHandle? loadAdsEventHandle)
    {
    }

    public virtual void CloseFeed()
    {
    }
}
