namespace Craterfall.Server;

/// <summary>One reward of an announcement.</summary>
public class GameRewardData
{
    public string? rewardType;
    public string? key;
    public int number;
    public string? reason;
}
