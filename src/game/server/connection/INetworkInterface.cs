using System.Net;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>A protocol layer: turns messages into bytes for the transport that it owns, and received bytes into messages.</summary>
public abstract class INetworkInterface
{
    /// <summary>
    /// After this many unreadable messages in one receive, the others are dropped without a line each, and one line counts them.
    /// A megabyte of noise holds half a million of them; a line each would stop the game for a minute and fill its memory.
    /// </summary>
    protected const int MaxLoggedFailures = 100;

    public MessageCallBack? m_messageCallBack;
    public SocketBase? m_socketService;
    public MsgCompressBase? msgCompress;

    public bool IsConnect => m_socketService is { isConnect: true };

    internal SocketBase Transport => m_socketService ?? throw new InvalidOperationException("The protocol layer has no transport.");

    public virtual void Init()
    {
    }

    public virtual void Dispose()
    {
        m_messageCallBack = null;
        m_socketService?.Dispose();
        m_socketService = null;
    }

    public virtual IPEndPoint? GetIPAddress() => Transport.endPoint;

    public virtual void SetIPAddress(string IP, int port) => Transport.SetIPAddress(IP, port);

    public virtual void Connect()
    {
        // In one step, so that no byte of the old connection can slip in between.
        lock (Transport.Gate)
        {
            BeginStream();
            Transport.Connect();
        }
    }

    public virtual void Close() => Transport.Close();

    public virtual void Update() => Transport.Update();

    public virtual void SendMessage(string messageType, Dictionary<string, object?> data)
    {
    }

    public virtual void SendMessage(string messageType, string content)
    {
    }

    /// <summary>Decodes received bytes, on the thread that received them. Never throws.</summary>
    public abstract void SpiltMessage(byte[] data, ref int offset, int length);

    /// <summary>Says how many of a receive's unreadable messages went unlogged, if any did.</summary>
    protected static void LogUnlogged(int failures)
    {
        if (failures > MaxLoggedFailures)
        {
            Debug.LogError($"{failures - MaxLoggedFailures} more unreadable messages of this receive were dropped.");
        }
    }

    /// <summary>Forgets whatever the last connection left half-read.</summary>
    protected virtual void BeginStream()
    {
    }
}
