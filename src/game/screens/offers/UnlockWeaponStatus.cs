using Craterfall.Frame;
using Craterfall.Gameplay;

namespace Craterfall.Screens;

/// <summary>Interrupts an attempt to offer a stronger weapon.</summary>
public class UnlockWeaponStatus : IApplicationStatus
{
    protected override bool ComesUpByItself => true;

    /// <summary>The weapon to offer; set it before entering.</summary>
    public static WeaponType TipsWeaponType { get; set; }

    public override void OnEnterStatus() => OpenUI<UnlockWeaponTipsWindow>().SetWeaponType(TipsWeaponType);
}
