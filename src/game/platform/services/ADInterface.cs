/*
 * Lets an ad service override only what it supports. The empty defaults never call the handles
 * they are given, so a service that inherits PlayAD sends its caller no close event.
 */
using Craterfall.Ads;

namespace Craterfall.Platform;

/// <summary>An ad service of the legacy ad path.</summary>
public class ADInterface : SDKInterfaceBase
{
    public virtual void LoadAD(ADType adType, string? tag, LoadAdsEventHandle? loadedHandle)
    {
    }

    public virtual void PlayAD(ADType adType, string? tag, PlayAdsEventHandle? playAdsEventHandle)
    {
    }

    public virtual void CloseAD(ADType adType, string? tag)
    {
    }

    public virtual void DestroyAD(ADType adType, string? tag)
    {
    }

    public virtual bool IsLoaded(ADType adType, string? tag) => true;
}
