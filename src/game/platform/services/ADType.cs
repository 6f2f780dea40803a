namespace Craterfall.Platform;

/// <summary>The kinds of ad that the SDK manager's services know.</summary>
public enum ADType
{
    Banner,
    Reward,
    Interstitial,
    FullScreen,
    Splash,
    Feed,
}
