namespace Craterfall.Frame;

/// <summary>The game's scenes; each is registered under the name of its value.</summary>
public enum SceneName
{
    None = -3,
    LoadScene = -2,
    StandbyScene = -1,
    GameScene = 0,
    ModeScene = 1,
    DefenceScene = 2,
}
