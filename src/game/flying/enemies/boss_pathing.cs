namespace Craterfall.Flying;

/// <summary>The boss's path follower. At the end of its path the boss has escaped.</summary>
public sealed class boss_pathing : PathFollower
{
    protected override void OnPathEnded() => Destroy(gameObject);
}
