namespace Ferrowick;

/// <summary>The codes of <see cref="Login2Client"/>. A login check may refuse with any other number above 0.</summary>
public static class LoginResult
{
    public const uint Accepted = 0;
    public const uint AlreadyLoggedIn = 100;
    public const uint NoLoginCheck = 101;
    public const uint Refused = 102;
    public const uint PlayerIdInUse = 103;
    public const uint UnreadablePassword = 104;
}
