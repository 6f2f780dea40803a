using Craterfall.Ads;

namespace Craterfall.Platform;

/// <summary>An ad service that never has an ad and says so, so that whoever waits for one to close goes on.</summary>
public sealed class NoFillADSDKClass : ADInterface
{
    public override void LoadAD(ADType adType, string? tag, LoadAdsEventHandle? loadedHandle) => loadedHandle?.cached?.Invoke(false);

    public override void PlayAD(ADType adType, string? tag, PlayAdsEventHandle? playAdsEventHandle)
    {
        playAdsEventHandle?.showed?.Invoke(false);
        playAdsEventHandle?.closed?.Invoke();
    }

    public override bool IsLoaded(ADType adType, string? tag) => false;
}
