namespace Craterfall.Gameplay;

/// <summary>A button of the weapon bar that stands for one <see cref="WeaponType"/>.</summary>
public class BtnWeaponSelect : WeaponBarButton<WeaponType>
{
    public WeaponType CurWeaponType;

    protected override WeaponType Value => CurWeaponType;
}
