/*
 * Specialises Opponent with a three-shot volley and a health bar found in the scene, which loses a
 * fixed step at each hit.
 */
using OrvelEngine;

namespace Craterfall.Flying;

/// <summary>The last opponent: it fires fans of three, and its death wins the flight.</summary>
public sealed class boss() : Opponent(fullHealth: 5000, Level.WinningScore)
{
    public static float volume = 1f;

    public boss_bar? barboss;

    protected override float Volume => volume;

    public override ReadOnlySpan<float> ShotDrifts => [0f, 3f, -3f];

    protected override void Start()
    {
        base.Start();
        barboss = FindObjectOfType<boss_bar>();
    }

    /// <summary>
    /// Skipping the base also freezes the shot countdown, which for other opponents runs on during
    /// a stop.
    /// </summary>
    protected override void Update()
    {
        if (!EnemyPathing.Stoped)
        {
            base.Update();
        }
    }

    protected override void TakeHit(GameObject from)
    {
        barboss?.barhealth();
        base.TakeHit(from);
    }
}
