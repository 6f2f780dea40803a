namespace OrvelRemoteConsole;

/// <summary>The versions that the console announces. Nothing checks a client against the second.</summary>
public static class ServerVersionInfo
{
    public const string Version = "0.3.0";
    public const string MinClientVersion = "0.2.0";
}
