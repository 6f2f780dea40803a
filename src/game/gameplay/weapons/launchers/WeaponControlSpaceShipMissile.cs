using Craterfall.Ads;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>Sends out a space ship, which passes above the camera.</summary>
public class WeaponControlSpaceShipMissile : ProjectileLauncher
{
    private const float CoolDown = 3f;
    private const float Distance = 4f;

    // Always above the view, so that the ship flies in over the player's head.
    private static readonly ScatterBox s_aboveView = new(new Vector3(-2f, 1f, -1f), new Vector3(2f, 3f, 1f));

    public WeaponControlSpaceShipMissile(WeaponType weaponType)
        : base(weaponType, Distance, s_aboveView, LogEventType.click_spaceship) => mTimeToCoolDown = CoolDown;
}
