namespace Craterfall.Server;

/// <summary>A player's totals.</summary>
public class GoldRespondData
{
    public int userAllGolds;
    public int userAllMoney;
    public int userAllGames;
}

/// <summary>The totals after a prop was paid for.</summary>
public sealed class UsePropRespondData : GoldRespondData;

/// <summary>The level that a player has reached.</summary>
public class LevelInfoRespondData
{
    public int level;
}

/// <summary>The level after one was completed.</summary>
public sealed class LevelCompleteRespondData : LevelInfoRespondData;
