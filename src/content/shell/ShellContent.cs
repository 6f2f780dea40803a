/*
 * Registers the window root, the quit question and the loading scene under the names by which they
 * are requested. Register hands over builder methods and builds nothing itself. The loading scene
 * then wires the parts of one screen into two components, which share its tip text.
 */
using Craterfall.Frame;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>What surrounds every mode: the root that holds the windows, the loading scene and the quit question.</summary>
public static class ShellContent
{
    public static void Register()
    {
        Resources.Register(WindowFolder + nameof(UIManager), WindowRoot.Build);
        RegisterWindow(QuitQuestion);
        SceneManager.Register(nameof(SceneName.LoadScene), BuildLoadScene);
    }

    private static QuitGameWindow QuitQuestion() => Window<QuitGameWindow>(UIType.PopUp, Dialog("Leave the game?",
        Body("Your unlocks, awards and coins are kept.\nA planet left unfinished starts whole again."),
        Spacer(),
        PrimaryButton("BtnContinue", "Keep playing"),
        QuietButton("BtnQuitGame", "Quit")));

    private static void BuildLoadScene()
    {
        // The planet tip only fills the text until LoadingTip starts and picks the one for the
        // current mode.
        Widget screen = LoadingScreen(LoadingTip.Planets, out Slider bar, out Text percentage);
        Text tip = screen.Part("TextDec").Get<Text>();
        // Both components get the same Text object, so whatever either writes there replaces the
        // other's words.
        screen.With<LoadingTip>(look => look.label = tip).With<LoadSceneAsyncCtr>(loader =>
        {
            (loader.ProgressBar, loader.ProgressText) = (bar, percentage);
            (loader.TextLoading, loader.TextDec) = (screen.Part("TextLoading").Get<Text>(), tip);
        });
    }
}
