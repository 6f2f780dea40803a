namespace Craterfall.Flying;

/// <summary>An ordinary opponent, which fires straight down.</summary>
public sealed class Enemy() : Opponent(fullHealth: 200, levelScore: 10)
{
    public static float volume = 1f;

    protected override float Volume => volume;

    public override ReadOnlySpan<float> ShotDrifts => [0f];

    /// <summary>Takes the damage that its own object carries.</summary>
    public void hitbullet() => TakeHit(gameObject);
}
