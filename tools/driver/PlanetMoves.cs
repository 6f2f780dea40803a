using Craterfall.Frame;
using Craterfall.Gameplay;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Driver;

/// <summary>Wrecking a planet. Places on it are given from its centre as seen in play, with 1 at its edge.</summary>
public static class PlanetMoves
{
    /// <summary>In game seconds: well beyond the toughest planet under the free laser.</summary>
    public const float LongestRound = 400f;

    private const float PixelsToEdge = 360f;

    public static Planet Planet(this Player _) => PlanetController.CurPlanet!.RequireComponent<Planet>();

    public static Vector2 OnPlanet(float x, float y) => Screen.safeArea.center + new Vector2(x, y) * PixelsToEdge;

    public static void TapPlanet(this Player player, float x = 0f, float y = 0f) => player.Tap(OnPlanet(x, y));

    /// <summary>Turns the camera about half way round the planet, by a drag across the stars above it.</summary>
    public static void OrbitHalfWayRound(this Player player) => player.Drag(OnPlanet(-1.4f, 1.2f), OnPlanet(1.4f, 1.2f), frames: 20);

    public static void SweepLaser(this Player player, float seconds)
    {
        var end = Time.time + seconds;
        player.SweepLaserUntil(() => Time.time >= end);
    }

    public static void SweepLaserUntil<TStatus>(this Player player) where TStatus : IApplicationStatus =>
        player.SweepLaserUntil(player.IsIn<TStatus>);

    /// <summary>Holds the pointer down and draws loops over the planet's face.</summary>
    public static void SweepLaserUntil(this Player player, Func<bool> done)
    {
        player.Press(Wander(0));
        Repeat(done, step =>
        {
            // A press that landed on a window, one on its way out included, is the window's and lights no beam: the player lifts
            // the finger and presses again.
            if (EventSystem.isPressOverUI)
            {
                player.Release();
                player.Press(Wander(step));
                return;
            }

            player.MoveTo(Wander(step));
        });
        player.Release();
    }

    /// <summary>Attacks as fast as the selected weapon allows, all over the planet's face.</summary>
    public static void AttackUntil(this Player player, Func<bool> done)
    {
        // Far enough along the loops for each shot to find fresh ground.
        const int stride = 7;
        if (AppConfigManager.CurSelectWeaponControl!.IsLaser)
        {
            player.SweepLaserUntil(done);
            return;
        }

        Repeat(done, step => player.Tap(Wander(step * stride)));
    }

    // Petals through the middle, each turned a little from the last.
    private static Vector2 Wander(int step)
    {
        var (sin, cos) = MathF.SinCos(step * 0.031f);
        var reach = MathF.Sin(step * 0.071f + 0.5f) * 0.88f;
        return OnPlanet(cos * reach, sin * reach);
    }

    private static void Repeat(Func<bool> done, Action<int> move)
    {
        var deadline = Time.frameCount + LongestRound * Application.targetFrameRate;
        for (var step = 1; !done(); step++)
        {
            if (Time.frameCount > deadline)
            {
                throw new ScenarioException($"Attacked for {LongestRound} s, and still in {ApplicationStatusManager.s_currentAppStatusName}.");
            }

            move(step);
        }
    }
}
