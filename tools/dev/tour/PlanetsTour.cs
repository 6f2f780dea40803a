using System.Globalization;
using Craterfall.Driver;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Dev;

/// <summary>Every planet whole, every weapon at its best, and what is left in the end.</summary>
internal static class PlanetsTour
{
    /// <summary>Until the name of the chosen weapon has left the screen.</summary>
    private const float BannerSeconds = 2f;

    /// <summary>Of the hit points: enough to outlast the missiles still in flight.</summary>
    private const float CeaseFireShare = 0.2f;

    /// <summary>Until the last shot has landed and its crater has crusted over.</summary>
    private const float CoolingSeconds = 10f;

    /// <summary>When a beam's scar is seen again after the beam is off: still warm, and cold.</summary>
    private static readonly int[] s_scarSeconds = [3, 14];

    public static void Planets(Player player, Album album)
    {
        player.StartPlanetMode();
        foreach (var planet in Enum.GetValues<PlanetType>())
        {
            Visit(player, planet);
            player.WaitSeconds(BannerSeconds);
            album.Snap($"planet-{planet}");
        }
    }

    public static void Rocks(Player player, Album album)
    {
        player.StartPlanetMode();
        Show(player, album, WeaponType.FallingStone, PlanetType.Earth,
            () => Volley(player, shots: 3, everySeconds: 1.3f, thenFrames: 7));
        Show(player, album, WeaponType.Moon, PlanetType.Amerald,
            () => Volley(player, shots: 2, everySeconds: 1.7f, thenFrames: 8));
        Show(player, album, WeaponType.LotsOfFallingStones, PlanetType.Gerta,
            () => Volley(player, shots: 2, everySeconds: 1.2f, thenFrames: 37));
        var opened = 0f;
        Show(player, album, WeaponType.BlackHole, PlanetType.Wadow, () =>
        {
            Volley(player, shots: 1, everySeconds: 0f, thenFrames: 0);
            opened = Time.time - BlackHole.TickSeconds;
            player.Wait(60);
        });
        Collapse(player, album, opened);
    }

    /// <summary>The same hole's last moments, from its final pull to the point it shrinks into.</summary>
    private static void Collapse(Player player, Album album, float opened)
    {
        foreach (var age in new[] { 4.45f, 4.6f, 4.75f, 4.85f, 4.93f })
        {
            player.WaitUntil(() => Time.time - opened >= age);
            album.Snap(string.Create(CultureInfo.InvariantCulture, $"weapon-BlackHole-collapse-{age:0.00}s"));
        }
    }

    public static void Missiles(Player player, Album album)
    {
        player.StartPlanetMode();
        Show(player, album, WeaponType.Missile, PlanetType.Earth,
            () => Volley(player, shots: 3, everySeconds: 0.9f, thenFrames: 12));
        Show(player, album, WeaponType.LotsOfMissiles, PlanetType.Amerald,
            () => Volley(player, shots: 2, everySeconds: 1.2f, thenFrames: 38));
        Show(player, album, WeaponType.SpaceShipMissile, PlanetType.Hypatia, () => Broadside(player));
    }

    public static void Lasers(Player player, Album album)
    {
        player.StartPlanetMode();
        (WeaponType Weapon, PlanetType Planet)[] beams =
            [(WeaponType.Laser, PlanetType.Vendara), (WeaponType.IceLaser, PlanetType.Gerta), (WeaponType.FireLaser, PlanetType.Earth)];
        foreach (var (weapon, planet) in beams)
        {
            Show(player, album, weapon, planet, () => Carve(player));

            // Each beam's scar as it cools, and what stays of it.
            var waited = 0;
            foreach (var seconds in s_scarSeconds)
            {
                player.WaitSeconds(seconds - waited);
                album.Snap($"weapon-{weapon}-{seconds}-seconds-later");
                waited = seconds;
            }
        }
    }

    public static void Ruin(Player player, Album album)
    {
        player.StartPlanetMode(PlanetType.Earth);
        (WeaponType Weapon, float X, float Y)[] shots =
        [
            (WeaponType.Moon, 0.25f, 0.25f), (WeaponType.Missile, -0.5f, 0.1f), (WeaponType.FallingStone, -0.1f, -0.5f),
            (WeaponType.Missile, -0.3f, 0.7f), (WeaponType.FallingStone, -0.9f, -0.35f),
        ];
        foreach (var (weapon, x, y) in shots)
        {
            player.PickWeapon(weapon);
            player.TapPlanet(x, y);
        }

        player.WaitSeconds(CoolingSeconds);
        album.Snap("planet-cratered");

        player.PickWeapon(WeaponType.Missile);
        player.AttackUntil(() => player.Planet().mBlood < Planet.SelectedRecord.HP * CeaseFireShare);
        player.Drag(PlanetMoves.OnPlanet(0f, 1.5f), PlanetMoves.OnPlanet(-0.1f, 1.1f));
        player.WaitSeconds(CoolingSeconds);
        album.Snap("planet-ruined");
    }

    /// <summary>A first round, with nothing but the free laser. Each picture is named after the share destroyed that it shows.</summary>
    public static void FirstRound(Player player, Album album)
    {
        player.StartPlanetMode();
        foreach (var percentDestroyed in new[] { 15, 50, 90 })
        {
            player.SweepLaserUntil(() => Destroyed(player) >= percentDestroyed);
            album.Snap($"planet-lasered-{Destroyed(player)}-percent");
        }

        // What the player reads on the planet's bar, which glides a little behind the hit points.
        static int Destroyed(Player player) => int.Parse(player.Read("TextProgress").TrimEnd('%'), CultureInfo.InvariantCulture);
    }

    private static void Visit(Player player, PlanetType planet)
    {
        if (Planet.SelectedRecord.CurPlanetType != planet)
        {
            player.TravelTo(planet);
        }
    }

    private static void Show(Player player, Album album, WeaponType weapon, PlanetType planet, Action attack)
    {
        Visit(player, planet);
        player.PickWeapon(weapon);
        player.WaitSeconds(BannerSeconds);
        attack();
        album.Snap($"weapon-{weapon}");
        player.Release();
    }

    /// <summary>Fires at a few places and stops some frames after the first hit, with the other shots still on their way.</summary>
    private static void Volley(Player player, int shots, float everySeconds, int thenFrames)
    {
        (float X, float Y)[] targets = [(0.3f, 0.2f), (-0.4f, -0.1f), (0.1f, -0.4f)];
        var whole = player.Planet().mBlood;
        foreach (var (x, y) in targets.Take(shots))
        {
            player.TapPlanet(x, y);
            player.TryWaitUntil(() => player.Planet().mBlood < whole, everySeconds);
        }

        player.WaitUntil(() => player.Planet().mBlood < whole);
        player.Wait(thenFrames);
    }

    /// <summary>Sends a ship, then turns the view until it shows in profile, and waits for its next shot to be on its way.</summary>
    private static void Broadside(Player player)
    {
        // Seen from where it was sent, the ship hides its own shots: they fly straight away from the camera.
        const int framesOut = 7;
        static bool IsFiring() => EngineObject.FindObjectsOfType<ShipMissile>().Length > 0;

        Volley(player, shots: 1, everySeconds: 0f, thenFrames: 0);
        player.Drag(PlanetMoves.OnPlanet(1.3f, -1.2f), PlanetMoves.OnPlanet(0.75f, -1.2f));
        player.WaitUntil(() => !IsFiring());
        player.WaitUntil(IsFiring);
        player.Wait(framesOut);
    }

    /// <summary>Cuts a wave across the planet and keeps the beam on.</summary>
    private static void Carve(Player player)
    {
        const int frames = 90;
        static Vector2 At(float along) => PlanetMoves.OnPlanet(along * 1.15f - 0.7f, MathF.Sin(along * 7.4f) * 0.4f);

        // The first press brings up a hint, and the second clears it.
        player.Tap(At(0f));
        player.Press(At(0f));
        for (var frame = 1; frame <= frames; frame++)
        {
            player.MoveTo(At((float)frame / frames));
        }
    }
}
