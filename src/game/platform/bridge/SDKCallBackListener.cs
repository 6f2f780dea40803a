using Craterfall.Data;
using Craterfall.Frame;
using OrvelEngine;

namespace FrameWork.SDKManager;

/// <summary>Where the native SDK's messages arrive, each one a JSON object of texts.</summary>
public sealed class SDKCallBackListener : Behaviour
{
    public Action<Dictionary<string, string>>? sdkCallBack;

    private readonly Deserializer deserializer = new(false);

    /// <summary>A message that cannot be read or handled is logged and dropped.</summary>
    public void OnSDKCallBack(string json) => Guard.Run(() => sdkCallBack?.Invoke(Read(json)), "OnSDKCallBack Error ");

    private Dictionary<string, string> Read(string json) =>
        deserializer.Deserialize<Dictionary<string, string>>(json) ?? throw new FormatException("The message is empty.");
}
