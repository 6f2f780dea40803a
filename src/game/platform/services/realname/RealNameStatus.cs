namespace Craterfall.Platform;

/// <summary>Whether the player has passed the identity check.</summary>
public enum RealNameStatus
{
    IsRealName,
    NotRealName,
    NotNeed,
}
