using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>Changes the main scene, through the loading scene or directly.</summary>
public class SceneMgr : Singleton<SceneMgr>
{
    /// <summary>The scene that is, or is being made, current.</summary>
    public static SceneName CurScene { get; set; } = SceneName.None;

    /// <summary>What the loading scene loads.</summary>
    public static SceneName NextAsyncLoadScene { get; set; } = SceneName.None;

    public static void ChangeCurScene(SceneName sceneName) => CurScene = sceneName;

    public void LoadLevelAsync(SceneName sceneName)
    {
        NextAsyncLoadScene = sceneName;
        ChangeCurScene(sceneName);
        SceneManager.LoadScene(nameof(SceneName.LoadScene));
    }

    public void LoadScene(SceneName sceneName)
    {
        ChangeCurScene(sceneName);
        SceneManager.LoadScene(sceneName.ToString());
    }

    public void BackToStandbyScene() => SceneManager.LoadScene(nameof(SceneName.StandbyScene));
}
