using Craterfall.Ads;
using Craterfall.Frame;
using Craterfall.Gameplay;
using varnolite;

namespace Craterfall.Screens;

/// <summary>Decides when to interrupt an attempt with an offer: a weapon early on, more power later, each once between two resets.</summary>
public sealed class PlayOffers
{
    private const float PowerUpOfferHealth = 0.8f;
    private const float WeaponOfferHealth = 0.85f;
    private const int WeaponOfferHits = 5;

    private bool tipsed;
    private float tipsPerPowerUp = PowerUpOfferHealth;
    private bool tipsedPowerUp;
    private int reduceBlockTimes;

    /// <summary>Only a fresh attempt forgets the hits; the reset button does not.</summary>
    public void BeginAttempt() => reduceBlockTimes = 0;

    public void ResetUnlockWeaponTips()
    {
        tipsed = tipsedPowerUp = false;
        tipsPerPowerUp = PowerUpOfferHealth;
    }

    public void CountHit(float bloodPer)
    {
        reduceBlockTimes++;
        if (bloodPer > 0f)
        {
            PopHint(bloodPer);
        }
    }

    /// <summary>Every weapon that some other one leads to, in the order of the weapons that lead to it.</summary>
    public static IEnumerable<WeaponType> Offered =>
        Enum.GetValues<WeaponType>().Select(weapon => Successor(weapon)).OfType<WeaponType>().Distinct();

    /// <summary>The stronger weapon suggested to a player who fires this one; none after the strongest beam.</summary>
    public static WeaponType? Successor(WeaponType? inUse) => inUse switch
    {
        WeaponType.FallingStone or WeaponType.Moon or WeaponType.BlackHole => WeaponType.LotsOfFallingStones,
        WeaponType.Missile or WeaponType.LotsOfFallingStones => WeaponType.LotsOfMissiles,
        WeaponType.Laser or WeaponType.LotsOfMissiles or WeaponType.SpaceShipMissile => WeaponType.IceLaser,
        WeaponType.IceLaser => WeaponType.FireLaser,
        _ => null,
    };

    private static void CheckCanPopWeaponUnlockTips(WeaponType weapon)
    {
        if (!weapon.IsUsable())
        {
            UnlockWeaponStatus.TipsWeaponType = weapon;
            ApplicationStatusManager.EnterStatus<UnlockWeaponStatus>();
        }
    }

    private void PopHint(float bloodPer)
    {
        // The first time on a planet is left undisturbed.
        if (PlayWindow.NeedReset || !CurrentStatus.IsPlay || UserData.IsFirstDestroy(AppConfigManager.CurSelectPlanetType))
        {
            return;
        }

        if (!tipsedPowerUp && bloodPer < tipsPerPowerUp)
        {
            tipsedPowerUp = true;
            ApplicationStatusManager.EnterStatus<PowerUpTipsStatus>();
        }
        else if (!tipsed && reduceBlockTimes >= WeaponOfferHits && bloodPer >= WeaponOfferHealth && FirebaseTools.GetValueBool(RemoteKey.video_wep))
        {
            tipsed = true;
            if (Successor(AppConfigManager.CurSelectWeaponControl?.mWeaponType) is { } offered)
            {
                CheckCanPopWeaponUnlockTips(offered);
            }
        }
    }
}
