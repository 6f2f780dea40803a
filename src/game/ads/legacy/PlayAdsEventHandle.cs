using Craterfall.Frame;

namespace Craterfall.Ads;

/// <summary>The callbacks of one play through the SDK manager.</summary>
public sealed class PlayAdsEventHandle(
    CallBack<bool>? showed, CallBack? rewardVerified, CallBack? closed, CallBack<bool>? cached, params object[] objs)
{
    /// <summary>Whether the ad was shown.</summary>
    public CallBack<bool>? showed = showed;

    public CallBack? rewardVerified = rewardVerified;
    public CallBack? closed = closed;

    /// <summary>Whether an ad was ready to play.</summary>
    public CallBack<bool>? cached = cached;

    /// <summary>Extra arguments for the ad service.</summary>
    public object[] objs = objs;

    public PlayAdsEventHandle(CallBack<bool>? showed, CallBack? rewardVerified, CallBack? closed, params object[] objs)
        : this(showed, rewardVerified, closed, null, objs)
    {
    }

    /// <summary>Lets the caller go on as if an ad had played.</summary>
    internal void CompleteWithoutAd()
    {
        showed?.Invoke(true);
        closed?.Invoke();
    }
}
