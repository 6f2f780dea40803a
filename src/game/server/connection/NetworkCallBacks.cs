namespace Craterfall.Server;

/// <summary>From the transport to the protocol layer: bytes that have arrived.</summary>
public delegate void ByteCallBack(byte[] data, ref int offset, int length);

/// <summary>From the protocol layer to the manager: one decoded message.</summary>
public delegate void MessageCallBack(NetWorkMessage message);

/// <summary>From the transport to the manager.</summary>
public delegate void ConnectStatusCallBack(NetworkState status);
