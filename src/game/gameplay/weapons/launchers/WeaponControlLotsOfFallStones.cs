namespace Craterfall.Gameplay;

/// <summary>Drops a hail of stones. Every stone counts as a use.</summary>
public class WeaponControlLotsOfFallStones(WeaponType weaponType) : SalvoLauncher(weaponType)
{
    protected override void Shoot()
    {
        base.Shoot();
        CountUse();
    }
}
