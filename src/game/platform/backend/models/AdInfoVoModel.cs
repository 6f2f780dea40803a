namespace Craterfall.Platform;

/// <summary>An ad unit or other keyed value that the backend supplies.</summary>
public sealed class AdInfoVoModel
{
    public string? adType;
    public string? appKey;
    public string? remark;
}
