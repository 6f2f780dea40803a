/*
 * Turns one attack into a salvo through SalvoLauncher, whose shots take about three seconds
 * against a one-second cooldown, so salvos can overlap.
 */
using Craterfall.Ads;

namespace Craterfall.Gameplay;

/// <summary>Drops a hail of stones. Every stone counts as a use.</summary>
public class WeaponControlLotsOfFallStones : SalvoLauncher
{
    private const float CoolDown = 1f;
    private const float Distance = 5f;
    private const float Scatter = 3f;
    private const float AimScatter = 3f;

    public WeaponControlLotsOfFallStones(WeaponType weaponType)
        : base(weaponType, Distance, ScatterBox.Cube(Scatter), ScatterBox.Cube(AimScatter), LogEventType.click_meteor) =>
        mTimeToCoolDown = CoolDown;

    protected override void Shoot()
    {
        base.Shoot();
        // SalvoLauncher counts nothing itself; here a full salvo records six uses.
        CountUse();
    }
}
