namespace Craterfall.Sdk;

/// <summary>What a KCP segment is for.</summary>
internal enum KcpCommand : byte
{
    Data = 81,
    Acknowledgement = 82,
    WindowProbe = 83,
    WindowSize = 84,
}
