using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Screens;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The scene behind the mode menu: a planet that turns in the sunlight, under a slow rain of meteors.</summary>
internal static class TitleScene
{
    private const PlanetType Star = PlanetType.Earth;
    private const float TurnSpeed = 5f;

    /// <summary>Low, so that the planet stands between the title and the cards.</summary>
    private static readonly Vector3 s_view = new(0f, -4.6f, -66f);

    public static void Register() => SceneManager.Register(nameof(SceneName.ModeScene), Build, Flying.MainMenu.MenuSceneIndex, Prefetch);

    private static void Prefetch()
    {
        SpaceScenery.Prefetch();
        Planets.Prefetch(Star);
        Arsenal.Prefetch();
    }

    private static void Build()
    {
        SpaceScenery.Build();
        PlanetScene.BuildCamera(s_view).transform.parent!.rotation = SpaceScenery.OpeningView;
        GameObject planet = Planets.Build(Star, "TitlePlanet");
        planet.AddComponent<AutoRotate>(turn => turn.mRotateSpd = TurnSpeed);
        planet.AddComponent<TitleMeteors>();
        new GameObject(nameof(ModeIniter)).AddComponent<ModeIniter>();
    }
}
