using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Tests.ScenarioTests;

/// <summary>A round of the planet mode as a firing range: any weapon on request, and the planet's wounds open to inspection.</summary>
internal static class FiringRange
{
    public static void Run(Action<Player> play) => Scenario.Run(player =>
    {
        player.StartPlanetMode();
        play(player);
    });

    /// <summary>A fresh planet, and the weapon unlocked and in hand.</summary>
    public static WeaponData Arm(this Player player, WeaponType weapon)
    {
        GlobalEvent.DispatchEvent(EnumLogicMsg.ResetPlanet);
        UserData.RecordUnlockWeapon(weapon);
        GlobalEvent.DispatchEvent(EnumLogicMsg.SelectWeapon, weapon);
        player.Wait();
        return AppConfigManager.GetWeaponData(weapon)!;
    }

    public static float Damage(this Player player) => Planet.SelectedRecord.HP - player.Planet().mBlood;

    public static float DeepestDent(this Player player) => Content.Planets.Radius - player.Vertices().Min(vertex => vertex.magnitude);

    public static Vector3[] Vertices(this Player player) => player.Planet().RequireComponent<MeshFilter>().sharedMesh!.vertices;

    public static int InFlight<T>() where T : WeaponBase => EngineObject.FindObjectsOfType<T>().Length;
}
