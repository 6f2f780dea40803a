using Craterfall.Platform;

namespace Craterfall.Server;

/// <summary>A player's account on the game server.</summary>
public class User
{
    public string userID = "";
    public string? nickName;
    public string? portrait;
    public LoginPlatform loginType;
    public string? typeKey;
    public long playTime;
    public int totalLoginDays;
}
