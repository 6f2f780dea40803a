namespace Craterfall.Platform;

/// <summary>The backend's switch for one zone.</summary>
public sealed class ConfigListModel
{
    public string? id;
    public string? zone;
    public bool display;
    public string? remark;
    public string? adType;
}
