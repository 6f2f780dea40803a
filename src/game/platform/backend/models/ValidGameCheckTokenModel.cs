namespace Craterfall.Platform;

/// <summary>Whether the player's identity is known, and whether the player is a minor.</summary>
public sealed class ValidGameCheckTokenModel
{
    public bool checkResult;
    public bool useFlag;
    public string? token;
    public bool childFlag;
    public string? currentVersion;
    public string? time;
    public string? remainingTime;
}

/// <summary>The answer to both identity requests.</summary>
public sealed class ValidGameCheckTokenRespondModel : BackendRespond<ValidGameCheckTokenModel>;
