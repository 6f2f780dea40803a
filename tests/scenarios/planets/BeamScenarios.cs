using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Tests.ScenarioTests;

/// <summary>A beam's start, restart and end, as a finger on the planet and the weapon bar make them.</summary>
public class BeamScenarios
{
    private static void Burn(Player player, int frames, int phase = 0)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            player.MoveTo(PlanetMoves.OnPlanet(MathF.Sin((frame + phase) * 0.3f) * 0.5f, MathF.Cos((frame + phase) * 0.2f) * 0.3f));
        }
    }

    // The second press comes while the first beam still fades out.
    [Fact]
    public void A_press_right_after_a_lift_burns_again() => FiringRange.Run(player =>
    {
        player.Arm(WeaponType.Laser);
        player.Press(PlanetMoves.OnPlanet(0, 0));
        Burn(player, 10);
        player.Release();
        player.Press(PlanetMoves.OnPlanet(0.1f, 0));
        Burn(player, 10, 7);
        var before = player.Damage();
        Burn(player, 60, 20);
        Assert.True(player.Damage() > before, $"The second beam dealt nothing: {before} -> {player.Damage()}.");
        player.Release();
    });

    [Fact]
    public void Another_weapon_taken_during_a_beam_silences_the_hum() => FiringRange.Run(player =>
    {
        player.Arm(WeaponType.Laser);
        player.Press(PlanetMoves.OnPlanet(0, 0));
        Burn(player, 10);
        UserData.RecordUnlockWeapon(WeaponType.FallingStone);
        GlobalEvent.DispatchEvent(EnumLogicMsg.SelectWeapon, WeaponType.FallingStone);
        player.WaitSeconds(2f);
        Assert.DoesNotContain(EngineObject.FindObjectsOfType<AudioSource>(), source => source is { clip.name: "Laser", isPlaying: true });
        player.Release();
    });

    // The beam that uses the weapon up locks it and unloads its laser in the middle of its own start.
    [Fact]
    public void The_last_use_of_a_laser_ends_it_cleanly() => FiringRange.Run(player =>
    {
        player.Arm(WeaponType.IceLaser);
        for (var use = 0; use < UserData.WeaponUseLimit; use++)
        {
            player.Press(PlanetMoves.OnPlanet(0, 0));
            Burn(player, 2, use);
            player.Release();
        }

        Assert.False(AppConfigManager.GetWeaponData(WeaponType.IceLaser)!.IsUnlock);
        player.WaitSeconds(1f);
    });

    // The player controller lets go of the laser when the camera's rig goes, and the laser under it is already inactive.
    [Fact]
    public void A_beam_ends_cleanly_with_the_camera() => FiringRange.Run(player =>
    {
        player.Arm(WeaponType.Laser);
        var at = PlanetMoves.OnPlanet(0, 0);
        GlobalEvent.DispatchEvent(EnumLogicMsg.FireBagan, at.x, at.y, 0f);
        player.Wait(5);
        EngineObject.Destroy(Camera.main!.transform.root.gameObject);
        player.Wait(3);
    });
}
