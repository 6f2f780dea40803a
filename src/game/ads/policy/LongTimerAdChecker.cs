using OrvelEngine;

namespace Craterfall.Ads;

/// <summary>Tells the ad policy whenever the player does something.</summary>
public sealed class LongTimerAdChecker : Behaviour
{
    protected override void Update()
    {
        if (Input.anyKeyDown || Input.touchCount > 0)
        {
            FirebaseAdHandler.UpdatePlayerClickTime();
        }
    }
}
