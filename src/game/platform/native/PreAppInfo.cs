namespace Craterfall.Platform;

/// <summary>What the native side tells of the app before the player has agreed to anything.</summary>
public sealed class PreAppInfo
{
    public string? versionName;
    public string? versionCode;
    public string? channel;
}
