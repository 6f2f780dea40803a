using OrvelEngine;

namespace Craterfall.Flying;

/// <summary>Sits on the shipyard's strip of pages, and moves it a page at a time.</summary>
public sealed class Upgrade_Ships : Behaviour
{
    public const float PageDistance = 1500f;

    /// <summary>The page shown, 1 to 6.</summary>
    public int count = 1;

    public void Next_button() => Turn(1);

    public void Previous_button() => Turn(-1);

    private void Turn(int pages)
    {
        if (count + pages is >= 1 and <= PlayersManager.ShipCount)
        {
            count += pages;
            transform.localPosition += Vector3.left * (pages * PageDistance);
        }
    }
}
