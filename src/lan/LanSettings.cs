namespace Ferrowick;

/// <summary>Values that every peer must share. A host that changes one does so before it starts a server or a client.</summary>
public static class LanSettings
{
    /// <summary>What a new <see cref="ReliableUdpTransport"/> connects and accepts with.</summary>
    public static string UdpConnectKey { get; set; } = "craterfall-lan";

    /// <summary>The 16 bytes behind the default vector of <see cref="AESUtils"/>.</summary>
    public static byte[] AesVector { get; set; } = Convert.FromHexString("5e1f3a7c0b9d2e4f6a8c1d3b5f7e9a0c");

    /// <summary>The characters that cipher keys are made of.</summary>
    internal const string KeyAlphabet = "0123456789abcdefghijkmnopqrstuvwxyzABCDEFGHIJKLMNPQRSTUVWXYZ";
}
