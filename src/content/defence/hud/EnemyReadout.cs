using System.Globalization;
using Craterfall.Gameplay;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>Says in figures what is left of the enemy and its shield, and warns of what it has fired.</summary>
internal sealed class EnemyReadout : UIBehaviour
{
    public Image bar = null!;
    public Text hitPoints = null!;
    public Text shieldValue = null!;
    public GameObject shieldSign = null!;
    public GameObject missileWarning = null!;
    public GameObject empWarning = null!;

    private PlanetShield? _shield;
    private int _shownHitPoints = -1;
    private int _shownShield = -1;

    protected override void OnDisable() => _shield = null;

    protected override void LateUpdate()
    {
        // The window is there before its scene, and outlasts it.
        if (!_shield.Exists())
        {
            _shield = FindObjectOfType<DefencePlanet>()?.ShieldObj.RequireComponent<PlanetShield>();
        }

        Show(hitPoints, Mathf.RoundToInt(bar.fillAmount * DefencePlanet.maxHp), ref _shownHitPoints);
        Show(shieldValue, _shield.IsInPlay() ? Mathf.CeilToInt(_shield.ShieldValue) : 0, ref _shownShield);
        shieldSign.SetActive(_shownShield > 0);
        missileWarning.SetActive(Threat.IsComing(DefenceWeaponType.DefenceMissile) && !BattleResult.IsDecided);
        empWarning.SetActive(Threat.IsComing(DefenceWeaponType.DefenceEMP) && !BattleResult.IsDecided);
    }

    private static void Show(Text label, int value, ref int shown)
    {
        if (value != shown)
        {
            shown = value;
            label.text = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
