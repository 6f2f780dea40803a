namespace Craterfall.Platform;

/// <summary>One service of the scheme: its class name, and the JSON that fills its public fields.</summary>
[Serializable]
public sealed class SDKConfigData
{
    public string SDKName = "";
    public string SDKContent = "";
}
