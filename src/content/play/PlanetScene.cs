using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The scene of the planet mode.</summary>
public static class PlanetScene
{
    /// <summary>A drag across the whole screen goes about half way round.</summary>
    public const float OrbitDegreesPerPixel = 0.17f;

    private static PlanetType s_arriving;

    /// <summary>The loading screen stays until the sky and the planet that the scene opens on can be shown sharp.</summary>
    public static void Register() => SceneManager.Register(
        nameof(SceneName.GameScene), Build, prepare: Prefetch, isPrepared: static () => SpaceScenery.IsMade && Planets.IsMade(s_arriving));

    /// <summary>The main camera, on a pivot at the planet's centre.</summary>
    public static GameObject BuildCamera(Vector3 view)
    {
        var camera = new GameObject("CameraPivot").AddChild("Main Camera");
        camera.tag = Camera.MainTag;
        camera.transform.localPosition = view;
        camera.AddComponent<Camera>(lens => lens.cullingMask = ~(1 << Layers.UI));
        camera.AddComponent<CameraShaker>();
        return camera;
    }

    private static void Prefetch()
    {
        SpaceScenery.Prefetch();
        s_arriving = LoadSceneAsyncCtr.ArrivingPlanet;
        Planets.Prefetch(s_arriving);

        // The carousel shows all of them at once, and the picker any of them.
        Planets.PrefetchPictures();
        Arsenal.Prefetch();
    }

    private static void Build()
    {
        SpaceScenery.Build();

        // The home screen asks for its view before this scene exists, so the camera has to start there.
        var camera = BuildCamera(PlayerController.HomeView);
        camera.AddComponent<PlayerController>(player => player.xRotSpd = player.yRotSpd = OrbitDegreesPerPixel);
        camera.AddComponent<CameraPostProcess>(warp => warp.CurMat = WarpEffect.Material());
        camera.AddComponent<RenderDepth>();
        camera.AddComponent<DestinationPrefetch>();
        new GameObject(nameof(PlanetController)).AddComponent<PlanetController>();
    }
}
