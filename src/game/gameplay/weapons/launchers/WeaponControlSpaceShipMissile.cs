using Craterfall.Ads;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>Sends out a space ship, which passes above the camera.</summary>
public class WeaponControlSpaceShipMissile : ProjectileLauncher
{
    public WeaponControlSpaceShipMissile(WeaponType weaponType)
        : base(weaponType, coolDown: 3f, LogEventType.click_spaceship)
    {
        LaunchDistance = 4f;
        LaunchScatter = new ScatterBox(new Vector3(-2f, 1f, -1f), new Vector3(2f, 3f, 1f));
    }
}
