using System.Globalization;
using Craterfall.Gameplay;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>Says in figures what is left of the enemy and its shield, and warns of what it has fired.</summary>
internal sealed class EnemyReadout : UIBehaviour
{
    public const string OneIncoming = "MISSILE INCOMING";
    public const string OneCircling = "MISSILE CIRCLING";

    public Image bar = null!;
    public Text hitPoints = null!;
    public Text shieldValue = null!;
    public GameObject shieldSign = null!;
    public GameObject missileWarning = null!;
    public Text missilesIncoming = null!;

    /// <summary>Shown while missiles are aloft and none closes in: a turn of the view has left them behind, but they come round.</summary>
    public GameObject missilesCircling = null!;
    public GameObject empWarning = null!;

    private PlanetShield? _shield;
    private int _shownHitPoints = -1;
    private int _shownShield = -1;
    private int _shownAloft = 1;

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
        var (aloft, isComing) = (Onrush.Aloft, Threat.IsComing(DefenceWeaponType.DefenceMissile));
        missileWarning.SetActive(isComing && !BattleResult.IsDecided);
        missilesCircling.SetActive(aloft > 0 && !isComing && !BattleResult.IsDecided);
        if (aloft > 0 && aloft != _shownAloft)
        {
            _shownAloft = aloft;
            (missilesIncoming.text, missilesCircling.GetComponentInChildren<Text>()!.text) = (Incoming(aloft), Circling(aloft));
        }
        empWarning.SetActive(Threat.IsComing(DefenceWeaponType.DefenceEMP) && !BattleResult.IsDecided);
    }

    // Every missile aloft is counted, whether it closes in or circles: those left behind by a turn of the view strike later.
    private static string Incoming(int aloft) => aloft == 1 ? OneIncoming : string.Create(CultureInfo.InvariantCulture, $"{aloft} MISSILES INCOMING");

    private static string Circling(int aloft) => aloft == 1 ? OneCircling : string.Create(CultureInfo.InvariantCulture, $"{aloft} MISSILES CIRCLING");

    private static void Show(Text label, int value, ref int shown)
    {
        if (value != shown)
        {
            shown = value;
            label.text = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
