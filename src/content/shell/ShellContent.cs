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
        Body("Your progress is saved."),
        Spacer(),
        PrimaryButton("BtnContinue", "Keep playing"),
        QuietButton("BtnQuitGame", "Quit")));

    private static void BuildLoadScene()
    {
        Widget screen = LoadingScreen("Pick a weapon, then tap or sweep the planet.\nDrag in space to turn it.", out Slider bar, out Text percentage);
        screen.With<LoadSceneAsyncCtr>(loader =>
        {
            (loader.ProgressBar, loader.ProgressText) = (bar, percentage);
            (loader.TextLoading, loader.TextDec) = (screen.Part("TextLoading").Get<Text>(), screen.Part("TextDec").Get<Text>());
        });
    }
}
