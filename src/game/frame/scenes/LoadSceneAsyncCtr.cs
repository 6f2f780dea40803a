using System.Collections;
using System.Globalization;
using Craterfall.Gameplay;
using Craterfall.Screens;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Frame;

/// <summary>The loading scene's controller: fills the bar by one percent a frame, then lets the target scene in and enters its status.</summary>
public class LoadSceneAsyncCtr : Behaviour
{
    // A load whose activation is held back never reports full progress; from here on it counts as loaded.
    private const float LoadedProgress = 0.8f;
    private const int FullPercent = 100;

    public Slider ProgressBar = null!;
    public Text ProgressText = null!;
    public Text TextLoading = null!;
    public Text TextDec = null!;

    private static SceneLoad? mAsyncOperation;
    private int mCurProgress;
    private bool startLoadLevelAsyncCheck;

    private static string EntryStatus =>
        DefenceModeManager.IsDefenceMode ? nameof(DefencePlayStatus) :
        AppConfigManager.IsUserFirstLogin ? nameof(PlayStatus) : nameof(HomeStatus);

    /// <summary>The planet on stage when the planet mode's scene comes in: the selected one, or the one the carousel opens on.</summary>
    public static PlanetType ArrivingPlanet => EntryStatus == nameof(HomeStatus) ? HomeWindow.OpeningFront : AppConfigManager.CurSelectPlanetType;

    public void InitComponent() => startLoadLevelAsyncCheck = false;

    public void StartLoadLevelAsync(string levelName) => StartRoutine(LoadLevel(() => SceneManager.LoadSceneAsync(levelName)));

    public void StartLoadLevelAsync(int index) => StartRoutine(LoadLevel(() => SceneManager.LoadSceneAsync(index)));

    protected override void Start()
    {
        GameStateManager.ChangeGameState(GameStateManager.GameState.LoadScene);
        startLoadLevelAsyncCheck = true;
        StartLoadLevelAsync(SceneMgr.NextAsyncLoadScene.ToString());
    }

    protected override void Update() => LoadLevelAsyncCheck();

    private IEnumerator LoadLevel(Func<SceneLoad> beginLoad)
    {
        // The finished operation of the load before must not drive this bar: were this load not to begin (a scene the build
        // lacks), it would fill the bar and enter the status over the loading scene, which would then never go.
        mAsyncOperation = null;
        yield return null;

        mAsyncOperation = beginLoad();
        mAsyncOperation.allowSceneActivation = false;
    }

    private void LoadLevelAsyncCheck()
    {
        if (mAsyncOperation == null || !startLoadLevelAsyncCheck)
        {
            return;
        }

        int target = mAsyncOperation.progress >= LoadedProgress ? FullPercent : (int)(mAsyncOperation.progress * FullPercent);
        if (mCurProgress < target)
        {
            mCurProgress++;
            ProgressBar.value = (float)mCurProgress / FullPercent;
            ProgressText.text = mCurProgress.ToString(CultureInfo.InvariantCulture) + "%";
        }
        else if (target == FullPercent)
        {
            // The status comes before its scene exists; the scene's objects set themselves up when they start.
            mAsyncOperation.allowSceneActivation = true;
            GameStateManager.ChangeGameState(GameStateManager.GameState.Gaming);
            ApplicationStatusManager.EnterStatus(EntryStatus);
        }
    }
}
