/*
 * Starts loading the flying scene in the background as soon as this one opens, and a coroutine
 * shows the progress each frame. Once the load reaches its held point, the coroutine lingers a
 * second, shows 100%, lets the scene in and enters SpaceBattleStatus.
 */
using System.Collections;
using System.Globalization;
using Craterfall.Frame;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Flying;

/// <summary>The controller of the mode's loading scene: shows the progress, lets the flying scene in and enters the mode's status.</summary>
public sealed class loadScript : Behaviour
{
    public const string SceneName = "Load";

    private const float LingerSeconds = 1f;

    public SceneLoad operation = null!;
    public Slider slider = null!;
    public Text progText = null!;

    public void LoadLevel(int sceneIndex)
    {
        operation = SceneManager.LoadSceneAsync(sceneIndex);
        // Holds the loaded scene back, so isDone stays false and the loop is left only through its
        // yield break.
        operation.allowSceneActivation = false;
        StartRoutine(loadscen());
    }

    protected override void Start()
    {
        // Needed already here, because SpaceBattleStatus does the same only once it is entered.
        SpaceBattleStatus.HoldBackQuitWindow(true);
        LoadLevel(Level.CompletLevel);
    }

    private IEnumerator loadscen()
    {
        while (!operation.isDone)
        {
            Show(operation.progress);
            if (operation.progress >= SceneLoad.HeldProgress)
            {
                yield return new WaitForSeconds(LingerSeconds);
                Show(1f);
                operation.allowSceneActivation = true;
                yield return new WaitForEndOfFrame();
                ApplicationStatusManager.EnterStatus<SpaceBattleStatus>();
                yield break;
            }

            yield return null;
        }
    }

    private void Show(float progress)
    {
        slider.value = progress;
        // The format drops a zero: 0 gives a bare "%", 0.9 gives "90%".
        progText.text = (progress * 100f).ToString("###", CultureInfo.InvariantCulture) + "%";
    }
}
