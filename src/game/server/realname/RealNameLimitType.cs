namespace Craterfall.Server;

/// <summary>Why a player may not play.</summary>
public enum RealNameLimitType
{
    NoLimit,
    NoRealNameMaxTimeLimit,
    ChildNightLimit,
    ChildTimeLimit,
}
