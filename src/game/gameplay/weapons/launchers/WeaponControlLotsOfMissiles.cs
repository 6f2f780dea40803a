/*
 * Starts a salvo through SalvoLauncher and counts it in Open, which runs once per accepted attack,
 * rather than in Shoot, which runs per missile.
 */
using Craterfall.Ads;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>Fires a salvo of missiles. The whole salvo counts as one use.</summary>
public class WeaponControlLotsOfMissiles : SalvoLauncher
{
    private const float CoolDown = 1f;
    private const float Distance = 5f;
    private const float Scatter = 3f;
    private const float AimScatter = 3f;

    public WeaponControlLotsOfMissiles(WeaponType weaponType)
        : base(weaponType, Distance, ScatterBox.Cube(Scatter), ScatterBox.Cube(AimScatter), LogEventType.click_missiles) =>
        mTimeToCoolDown = CoolDown;

    protected override void Open(Transform cam, Vector3 targetPos, Transform target)
    {
        base.Open(cam, targetPos, target);
        // Counted as the salvo starts, so the use stands even if later shots are skipped because
        // the camera or target is gone.
        CountUse();
    }

    protected override void Shoot()
    {
        Debug.Log("Fire " + mWeaponData.PrefabName);
        base.Shoot();
    }
}
