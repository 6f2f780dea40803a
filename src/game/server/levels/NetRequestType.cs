namespace Craterfall.Server;

/// <summary>What can be asked of the level-record server.</summary>
public enum NetRequestType
{
    Gold,
    LevelComplete,
    PropConsumeGold,
    LevelInfo,
}
