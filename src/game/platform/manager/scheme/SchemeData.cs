namespace Craterfall.Platform;

/// <summary>The SDK scheme: which services exist, and whether the native SDK stands in for the missing ones.</summary>
[Serializable]
public sealed class SchemeData
{
    public string SchemeName = "";
    public bool UseNewSDKManager;
    public SDKConfigData?[] LogScheme = [];
    public SDKConfigData?[] LoginScheme = [];
    public SDKConfigData?[] ADScheme = [];
    public SDKConfigData?[] RealNameScheme = [];
    public SDKConfigData?[] OtherScheme = [];
}
