/*
 * Assembles the defence battle: scenery, mode manager, ambience, enemy planet, and a camera
 * carrying the player's cockpit. Registration hands over Prefetch as the preparing step and Build
 * as the step that creates the objects.
 */
using Craterfall.Frame;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The scene of the defence mode.</summary>
internal static class DefenceScene
{
    /// <summary>
    /// At unit scale a missile, whose own sphere has a radius of 1.5, touches the cockpit when
    /// their centres are 4.5 apart.
    /// </summary>
    private const float CockpitRadius = 3f;

    /// <summary>Below the pivot's axis, which lifts the planet clear of the cards.</summary>
    private static readonly Vector3 s_view = new(0f, -6.5f, -76f);

    public static void Register() => SceneManager.Register(nameof(SceneName.DefenceScene), Build, prepare: Prefetch);

    private static void Prefetch()
    {
        SpaceScenery.Prefetch();
        EnemyPlanet.Prefetch();
        Arsenal.Prefetch();
    }

    private static void Build()
    {
        SpaceScenery.Build();
        new GameObject(nameof(DefenceModeManager)).AddComponent<DefenceModeManager>();
        new GameObject(nameof(BattleAmbience)).AddComponent<BattleAmbience>();
        // Built before the cockpit, whose controller is handed this planet's transform.
        var planet = EnemyPlanet.Build();

        // As a child of the camera, the cockpit and its collider go wherever the view goes.
        var cockpit = PlanetScene.BuildCamera(s_view).AddChild("Cockpit");
        (cockpit.tag, cockpit.layer) = (Tags.Player, Layers.IgnoreRaycast);
        cockpit.AddComponent<SphereCollider>(collider => collider.radius = CockpitRadius);
        cockpit.AddComponent<DefencePlayerController>(player =>
        {
            player.planet = planet.transform;
            player.xRotSpd = player.yRotSpd = PlanetScene.OrbitDegreesPerPixel;
        });
    }
}
