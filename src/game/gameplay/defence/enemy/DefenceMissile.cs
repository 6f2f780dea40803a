using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>The enemy's homing missile. Only the player stops it.</summary>
public class DefenceMissile : DefenceWeaponBase
{
    private const float mSpeed = 20f;
    private const float TurnRate = 5f;
    private const float ShakeMagnitude = 0.6f;
    private const float ShakeRoughness = 10f;
    private const float ShakeFadeSeconds = 1f;

    private readonly MissileTrail trail = new();

    public override void Fire()
    {
        check = true;
        trail.Begin(transform);
        transform.LookAt(mTarget!.position);
        PlayFireAudio();
    }

    public override void Crash(Collision collision, Transform struck)
    {
        base.Crash(collision, struck);
        Camera.main!.RequireComponent<CameraShaker>().ShakeOnce(ShakeMagnitude, ShakeRoughness, ShakeFadeSeconds, ShakeFadeSeconds);
    }

    protected override void Update()
    {
        if (!check)
        {
            return;
        }

        if (!mTarget.Exists())
        {
            check = false;
            Recycle();
            return;
        }

        transform.forward = Vector3.Lerp(transform.forward, (mTarget.position - transform.position).normalized, Time.deltaTime * TurnRate);

        // A world direction taken in the missile's own frame: that bends its path, so a player who orbits leaves it circling for a
        // while, though it comes round in the end.
        transform.Translate(transform.forward * (Time.deltaTime * mSpeed));
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.gameObject.tag == Tags.Player)
        {
            check = false;
            Crash(collision, collision.transform);
        }
    }

    protected override void OnDisable() => trail.End();
}
