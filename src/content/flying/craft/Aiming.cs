using Craterfall.Flying;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>
/// Gives a craft whose wave aims (see <see cref="PathPlan.Aim"/>) its own path as it sets off, through the place where the ship
/// is at that moment: a ship that waits is met wherever it waits, and one that moves sees the craft turn in and is elsewhere.
/// </summary>
public sealed class Aiming : Behaviour
{
    /// <summary>Runs after the follower's own start, which it was added after, and so replaces the path that that laid.</summary>
    protected override void Start()
    {
        // A craft set down by hand, outside any wave or held still, has no path to aim.
        if (GetComponent<EnemyPathing>() is not { enabled: true, waveconfig: { } wave } follower || !FlightPaths.Aims(wave.PathPrefab)
            || FindObjectOfType<MainMenu>()?.ShipInPlay is not { lose: false } ship)
        {
            return;
        }

        GameObject path = FlightPaths.AimedAt(wave.PathPrefab, ship.transform.position);
        follower.waypoint = [.. path.transform.children];
        transform.position = follower.waypoint[follower.wayPointIndex].position;
    }
}
