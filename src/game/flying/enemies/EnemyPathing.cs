namespace Craterfall.Flying;

/// <summary>The path follower of enemies and pickups, which stay where their path ends.</summary>
public sealed class EnemyPathing : PathFollower
{
    /// <summary>Play is stopped: opponents neither move nor fire, waves wait, and the flight is neither won nor lost.</summary>
    public static bool Stoped { get; set; }
}
