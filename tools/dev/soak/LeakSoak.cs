using Craterfall.Desktop;
using Craterfall.Driver;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Dev;

/// <summary>Goes through every planet and mode in a window, twice. The first round fills the caches; the second must add nothing.</summary>
internal static class LeakSoak
{
    /// <summary>Drawing is slow without a graphics card, and whatever lives for a third of a second is still seen.</summary>
    private const int FramesPerPicture = 10;

    private static readonly WeaponType[] s_weapons = [.. Enum.GetValues<WeaponType>().Where(weapon => weapon != WeaponType.EarthCoreDestroyer)];
    private static readonly PlanetType[] s_planets = Enum.GetValues<PlanetType>();

    /// <summary>On while the device forgets the copies that the round drew last, so that both rounds are counted at the mode menu alone.</summary>
    private static bool s_isSettling;

    public static bool Run()
    {
        using var window = new WindowHost(new WindowOptions { Size = new WindowSize(270, 480), IsScripted = true });
        using var game = new ScratchGame();
        var player = new Player(window, game.Options);
        UserData.TagNotFirstPlanet(PlanetType.Vendara);
        player.FrameEnded += () => window.DrawsEveryFrame = s_isSettling || Time.frameCount % FramesPerPicture == 0;

        var (before, after) = (PlayRound(player, window), PlayRound(player, window));
        var leaked = before.Zip(after, (first, second) => Math.Max(second - first, 0)).Sum();
        Figures.Print("soak_leaked", leaked);
        if (leaked > 0)
        {
            Console.Error.WriteLine($"Textures, meshes, render targets and sounds: {string.Join(' ', before)}, then {string.Join(' ', after)}.");
        }

        return leaked == 0;
    }

    /// <summary>Ten jumps and sixty changes of mode. Returns what is alive afterwards.</summary>
    private static int[] PlayRound(Player player, WindowHost window)
    {
        var guide = new Monkey(player, seed: 1);
        foreach (var (lap, weapon) in s_weapons.Index())
        {
            player.StartPlanetMode();
            player.TravelTo(s_planets[lap % s_planets.Length]);
            player.PickWeapon(weapon);
            var end = Time.time + 2f;
            player.AttackUntil(() => Time.time > end);
            GoHome(guide);

            foreach (var mode in new[] { "BtnDefence", "BtnSpaceBattle" })
            {
                player.Click(mode);
                player.WaitSeconds(14f);
                GoHome(guide);
            }
        }

        s_isSettling = true;
        player.Wait(WindowHost.FramesToForgetIdleCopies);
        s_isSettling = false;
        var counts = window.GpuCounts;
        return [counts.Textures, counts.Meshes, counts.RenderTargets, EngineObject.FindObjectsOfType<AudioSource>().Length];
    }

    private static void GoHome(Monkey guide)
    {
        if (!guide.FindModeMenu() || guide.Errors.Count > 0)
        {
            throw new ScenarioException(guide.Errors.Count > 0 ? guide.Errors[0] : "There is no way back to the mode menu.");
        }
    }
}
