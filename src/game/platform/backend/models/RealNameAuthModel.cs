namespace Craterfall.Platform;

/// <summary>The identity that a player submits. It leaves the device enciphered only.</summary>
public sealed class RealNameAuthModel(string name, string idCardNo)
{
    public string name = name;
    public string idCardNo = idCardNo;
}
