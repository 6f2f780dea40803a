namespace Craterfall.Platform;

/// <summary>One value of the pre-start configuration.</summary>
public sealed class PreConfigListModel
{
    public string? code;
    public string? value;
}
