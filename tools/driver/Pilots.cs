using Craterfall.Flying;
using OrvelEngine;

namespace Craterfall.Driver;

/// <summary>
/// Kinds of player at the controls of a flight. Each is asked in every frame, with the seconds flown, where to put the pointer,
/// and answers with a point on the screen, or none to leave the pointer where it is.
/// </summary>
public static class Pilots
{
    private const float SweepSeconds = 4f;
    private const float SweepReach = 3.5f;
    private const float LowSweepHeight = -4.5f;
    private const float MidScreenHeight = 0f;
    private const int CarefulFramesPerDecision = 20;

    /// <summary>Never moves the mouse: the ship stays where the flight began, firing straight up.</summary>
    public static Func<PlayerShip, float, Vector2?> Idle { get; } = (_, _) => null;

    /// <summary>Moves the mouse once, as the flight begins, to a place on the screen (in world units), and never again.</summary>
    public static Func<PlayerShip, float, Vector2?> Parked(Vector2 place)
    {
        var moved = false;
        return (_, _) =>
        {
            if (moved)
            {
                return null;
            }

            moved = true;
            return Camera.main!.WorldToScreenPoint(place);
        };
    }

    /// <summary>Sweeps the ship from side to side low on the screen, as a beginner does who neither aims nor dodges.</summary>
    /// <param name="phase">Seconds into the sweep at which it begins, so that pilots do not all cross the same places.</param>
    public static Func<PlayerShip, float, Vector2?> Weaving(float phase) => Sweeping(phase, _ => LowSweepHeight);

    /// <summary>
    /// Sweeps the ship from side to side along the row where it started, as a newcomer does who only drags left and right.
    /// </summary>
    /// <param name="phase">As for <see cref="Weaving"/>.</param>
    public static Func<PlayerShip, float, Vector2?> WeavingAlongTheBottom(float phase) => Sweeping(phase, ship => ship.originPos.y);

    /// <summary>Sweeps the ship from side to side across the middle of the screen, up among the formations as they fly.</summary>
    /// <param name="phase">As for <see cref="Weaving"/>.</param>
    public static Func<PlayerShip, float, Vector2?> WeavingAtMidScreen(float phase) => Sweeping(phase, _ => MidScreenHeight);

    private static Func<PlayerShip, float, Vector2?> Sweeping(float phase, Func<PlayerShip, float> height) => (ship, flown) =>
    {
        var x = SweepReach * MathF.Sin((flown + phase) * 2f * MathF.PI / SweepSeconds);
        return Camera.main!.WorldToScreenPoint(new Vector2(x, height(ship)));
    };

    /// <summary>Dodges the shots and craft that it sees coming, collects pickups and aims, making up its mind as often as a person.</summary>
    public static Func<PlayerShip, float, Vector2?> Careful()
    {
        var pilot = new Pilot(CarefulFramesPerDecision);
        return (ship, _) => pilot.Steer(ship);
    }
}
