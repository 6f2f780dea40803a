namespace Craterfall.Platform;

/// <summary>The common plug-in's answer.</summary>
public sealed class CallNativeReturnValue
{
    public string? value;
}
