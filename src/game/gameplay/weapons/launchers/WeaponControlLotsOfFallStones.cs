using Craterfall.Ads;

namespace Craterfall.Gameplay;

/// <summary>Drops a hail of stones. Every stone counts as a use.</summary>
public class WeaponControlLotsOfFallStones(WeaponType weaponType) : SalvoLauncher(weaponType, LogEventType.click_meteor)
{
    protected override void Shoot()
    {
        base.Shoot();
        CountUse();
    }
}
