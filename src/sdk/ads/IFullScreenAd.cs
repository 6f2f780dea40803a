namespace Craterfall.Sdk;

/// <summary>A loaded ad, good for one showing. Its reports come in the order opened, clicked, reward, closed.</summary>
public interface IFullScreenAd
{
    event Action? Opened;

    event Action? Clicked;

    event Action? Closed;

    event Action<AdError>? FailedToShow;

    /// <summary>False once the ad has been shown, has failed to show or is destroyed.</summary>
    bool CanShow { get; }

    /// <param name="rewardEarned">Runs when an ad of a rewarded format is watched to its end.</param>
    void Show(Action? rewardEarned);

    void Destroy();
}
