namespace Craterfall.Gameplay;

/// <summary>A tab of the weapon bar that stands for one <see cref="WeaponClassType"/>.</summary>
public class BtnWeaponClass : WeaponBarButton<WeaponClassType>
{
    public WeaponClassType CurWeaponClassType;

    protected override WeaponClassType Value => CurWeaponClassType;
}
