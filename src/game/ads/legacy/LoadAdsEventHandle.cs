using Craterfall.Frame;

namespace Craterfall.Ads;

/// <summary>The callback of one load through the SDK manager, with extra arguments for the ad service.</summary>
public sealed class LoadAdsEventHandle(CallBack<bool>? cached, params object[] objs)
{
    public CallBack<bool>? cached = cached;
    public object[] objs = objs;
}
