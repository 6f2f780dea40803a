namespace Craterfall.Content;

/// <summary>The numbers of one kind of opponent.</summary>
public sealed class OpponentStats
{
    public int Health;

    /// <summary>0 for one that does not fire.</summary>
    public int ShotDamage;

    /// <summary>The seconds between two shots are drawn from this range.</summary>
    public float MinDelay;

    public float MaxDelay;
}
