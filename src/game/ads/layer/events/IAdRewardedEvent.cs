namespace varnolite;

/// <summary>Hears that a reward was earned.</summary>
public interface IAdRewardedEvent
{
    void OnRewarded();
}
