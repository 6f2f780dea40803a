/*
 * Registers the loading scene and the flying scene with the scene manager, each by name and with
 * the method that builds it. The loading screen hands its bar and percentage text to loadScript,
 * and the flying scene also brings a Prefetch step.
 */
using Craterfall.Flying;
using OrvelEngine;
using OrvelEngine.Rendering;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>The flying mode's two scenes. It loads nothing by name: all else hangs on the flying scene.</summary>
public static class FlyingContent
{
    public static void Register()
    {
        SceneManager.Register(loadScript.SceneName, BuildLoadScene);
        SceneManager.Register(FlightScene.Name, FlightScene.Build, Level.FlyingSceneIndex, Prefetch);
    }

    private static void BuildLoadScene() => Kit
        .LoadingScreen(
            FlightPanels.Said("Move the mouse to steer.\nYour guns fire by themselves.", "Bougez la souris pour piloter.\nVos canons tirent tout seuls.",
                "Mueve el ratón para pilotar.\nTus cañones disparan solos."),
            out Slider bar, out Text percentage)
        .With<loadScript>(loader => (loader.slider, loader.progText) = (bar, percentage));

    /// <summary>
    /// The explosions are passed as lambdas, so neither is touched until its delegate is run.
    /// </summary>
    private static void Prefetch()
    {
        FlightSky.Prefetch();
        EffectTextures.Prefetch();
        Rehearsal.Add(() => Explosions.Light);
        Rehearsal.Add(() => Explosions.Heavy);
    }
}
