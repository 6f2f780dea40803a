using Craterfall.Platform;

namespace FrameWork.SDKManager;

/// <summary>An ad event of the native SDK.</summary>
public readonly record struct OnADInfo(ADType aDType, ADResult result, string? tag);
