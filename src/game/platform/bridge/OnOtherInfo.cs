namespace FrameWork.SDKManager;

/// <summary>A message of the native SDK's "Other" module, with all its members.</summary>
public readonly record struct OnOtherInfo(Dictionary<string, string> data);
