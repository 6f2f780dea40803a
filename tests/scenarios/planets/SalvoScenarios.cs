/*
 * Fires salvos, then travels to another planet or returns to the mode menu before they are done;
 * with no assertion of its own, it relies on the waits to bring out errors from timers left
 * running.
 */
using Craterfall.Driver;
using Craterfall.Gameplay;

namespace Craterfall.Tests.ScenarioTests;

/// <summary>Shots whose timers outlive the planet or the scene they were fired at.</summary>
public class SalvoScenarios
{
    [Fact]
    public void Salvos_and_ships_in_flight_end_quietly_when_the_player_moves_on() => FiringRange.Run(player =>
    {
        player.Arm(WeaponType.SpaceShipMissile);
        player.TapPlanet();
        player.WaitSeconds(5.5f);
        player.TravelTo(PlanetType.Gerta);
        player.WaitSeconds(10f);
        player.Arm(WeaponType.LotsOfFallingStones);
        player.TapPlanet();
        player.WaitSeconds(1.2f);
        player.ReturnToModeMenu();
        player.WaitSeconds(4f);
    });
}
