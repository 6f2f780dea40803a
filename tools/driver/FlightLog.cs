namespace Craterfall.Driver;

/// <summary>How a flight went: how long the ship flew, and what it had left when the boss came.</summary>
/// <param name="Seconds">From the start of the flight to its win or the loss of the ship.</param>
/// <param name="FullHealth">What the ship started with.</param>
/// <param name="BossArrived">Seconds into the flight at which the boss came into sight, if it did.</param>
/// <param name="HealthAtBoss">The ship's health at that moment.</param>
public sealed record FlightLog(float Seconds, bool IsWon, int FullHealth, float? BossArrived, int HealthAtBoss)
{
    /// <summary>From the boss's arrival to its death; none unless the flight was won.</summary>
    public float? BossFight => IsWon && BossArrived is { } arrived ? Seconds - arrived : null;

    public override string ToString() =>
        $"{(IsWon ? "won" : "lost")} at {Seconds:0.0} s"
        + (BossArrived is { } arrived ? $", boss at {arrived:0.0} s with {HealthAtBoss} of {FullHealth}" : "")
        + (BossFight is { } fight ? $", fought for {fight:0.0} s" : "");
}
