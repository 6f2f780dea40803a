using System.Net;
using System.Net.Sockets;
using System.Threading;

namespace Craterfall.Server;

/// <summary>A transport: carries bytes to and from one server, and reports how its connection fares.</summary>
public abstract class SocketBase
{
    public string m_IPaddress = "";
    public int m_port;
    public IPEndPoint? endPoint;
    public volatile bool isConnect;
    public ConnectStatusCallBack? m_connectStatusCallback;
    public ByteCallBack? m_byteCallBack;
    public ProtocolType m_protocolType;

    protected readonly byte[] m_readData = new byte[1024 * 1024];

    /// <summary>Held while the connection changes and while received bytes are decoded.</summary>
    protected internal Lock Gate { get; } = new();

    public virtual void Init()
    {
    }

    public virtual void Dispose()
    {
    }

    /// <exception cref="FormatException">The address is not numeric.</exception>
    public virtual void SetIPAddress(string IP, int port) =>
        (m_IPaddress, m_port, endPoint) = (IP, port, new IPEndPoint(IPAddress.Parse(IP), port));

    /// <summary>May be called from any thread.</summary>
    public abstract void Send(byte[] bytes);

    public abstract void Connect();

    public abstract void Close();

    /// <summary>Called in every frame.</summary>
    public abstract void Update();

    protected void Report(NetworkState status)
    {
        isConnect = status == NetworkState.Connected;
        m_connectStatusCallback?.Invoke(status);
    }
}
