using Craterfall.Ads;
using Craterfall.Platform;

namespace Craterfall.Tests.PlatformTests;

/// <summary>An ad service that writes down what it is asked, and leaves answering to the test.</summary>
public class SpyAdService : ADInterface
{
    public List<string> Calls { get; } = [];

    public PlayAdsEventHandle? Playing { get; private set; }

    public override void ExtraInit(string? tag) => Calls.Add("extra " + tag);

    public override void LoadAD(ADType adType, string? tag, LoadAdsEventHandle? loadedHandle) => Calls.Add($"load {adType} {tag}");

    public override void CloseAD(ADType adType, string? tag) => Calls.Add($"close {adType}{tag}");

    public override void PlayAD(ADType adType, string? tag, PlayAdsEventHandle? playAdsEventHandle)
    {
        Calls.Add($"play {adType} {tag}");
        Playing = playAdsEventHandle;
    }
}
