using OrvelEngine;

namespace Craterfall.Sdk;

/// <summary>A full-screen card that suspends the game for a few seconds, or until the player closes it.</summary>
public sealed class HouseAd : IFullScreenAd
{
    public const float Seconds = 3;

    private static readonly AdError AlreadyUsed = new(1, "The ad has been used.");
    private static readonly AdError ScreenTaken = new(2, "Another ad is on screen.");

    private readonly HouseAds network;
    private Action? onRewardEarned;
    private float elapsed;
    private bool wasClicked;

    internal HouseAd(HouseAds network, AdFormat format)
    {
        this.network = network;
        Format = format;
    }

    public event Action? Opened;

    public event Action? Clicked;

    public event Action? Closed;

    public event Action<AdError>? FailedToShow;

    public AdFormat Format { get; }

    public bool IsRewarded => Format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;

    public bool CanShow { get; private set; } = true;

    /// <summary>How much of the ad has played, from 0 to 1.</summary>
    public float Progress => Math.Min(elapsed / Seconds, 1);

    internal bool IsOnScreen => network.Showing == this;

    public void Show(Action? rewardEarned)
    {
        var error = !CanShow ? AlreadyUsed : network.Showing is not null ? ScreenTaken : network.ShowFault;
        CanShow = false;
        if (error is not null)
        {
            Engine.Post(() =>
            {
                FailedToShow?.Invoke(error);
                LetGo();
            });
            return;
        }

        onRewardEarned = rewardEarned;
        AdStage.Open(this, network.Look?.CreateCard(this));
        network.Showing = this;
        Opened?.Invoke();
        Engine.Suspend();
    }

    /// <summary>An ad that is already on screen plays on: the player is owed its end.</summary>
    public void Destroy() => CanShow = false;

    public void Click()
    {
        if (!IsOnScreen || wasClicked)
        {
            return;
        }

        wasClicked = true;
        Clicked?.Invoke();
    }

    /// <summary>Ends the ad now. Only one that has played to its end pays.</summary>
    public void Close()
    {
        if (!IsOnScreen)
        {
            return;
        }

        network.Showing = null;
        if (IsRewarded && Progress >= 1)
        {
            onRewardEarned?.Invoke();
        }

        Closed?.Invoke();
        LetGo();
        Engine.Resume();
    }

    /// <summary>
    /// A spent ad reports nothing more, so it drops its listeners: whatever still holds its card, such as the pointer's last
    /// press, would otherwise keep the callers' windows and scenes alive with it.
    /// </summary>
    private void LetGo() => (Opened, Clicked, Closed, FailedToShow, onRewardEarned) = (null, null, null, null, null);

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        if (Progress >= 1)
        {
            Close();
        }
    }
}
