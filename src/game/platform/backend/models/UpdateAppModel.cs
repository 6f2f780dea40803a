namespace Craterfall.Platform;

/// <summary>Whether there is a newer version that the player must install.</summary>
public sealed class UpdateAppModel
{
    public bool forcedUpdate;
    public string? updateUrl;
    public string? message;
    public string? currentVersion;
    public string? time;
}

/// <summary>The answer to the update check.</summary>
public sealed class UpdateAppRespondModel : BackendRespond<UpdateAppModel>;
