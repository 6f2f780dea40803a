namespace varnolite;

/// <summary>An optional callback for when a reward was earned.</summary>
public sealed class AdRewardedEvent(Action? callback = null) : IAdRewardedEvent
{
    public Action? onReward = callback;

    public void OnRewarded() => onReward?.Invoke();
}
