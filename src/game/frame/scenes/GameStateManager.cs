namespace Craterfall.Frame;

/// <summary>The coarse state of the game, set by the loading scene and the ad code.</summary>
public class GameStateManager : Singleton<GameStateManager>
{
    public enum GameState
    {
        Init = 0,
        LoadScene = 1,
        Gaming = 2,
        NotGaming = 3,
        LoadingAD = 4,
    }

    public static GameState CurGameState { get; set; }

    public static GameState LastGameState { get; set; }

    public static void ChangeGameState(GameState state)
    {
        LastGameState = CurGameState;
        CurGameState = state;
    }
}
