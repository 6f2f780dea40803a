using System.Net;
using System.Text;
using Brasscove;
using Craterfall.Sdk;

namespace Ferrowick;

/// <summary>Broadcasts the discovery request from one local address, again and again, and queues the replies.</summary>
public sealed class UDPDiscoverClient
{
    public const string UDPKey = "UDPDiscover";

    private const int BroadcastPause = 700;
    private const int MaxWaitingReplies = 10_000;

    private readonly SafeQueue<UDPPackData> packDatas = new();
    private readonly IPEndPoint broadcastIP = new(IPAddress.Broadcast, 0);
    private TextDatagramSocket? client;
    private Worker? sendThread;

    /// <summary>The bytes of the latest request.</summary>
    public byte[] RequestData { get; private set; } = [];

    public void Start(NetworkInfo network, int port)
    {
        broadcastIP.Port = port;
        client = new TextDatagramSocket(new IPEndPoint(IPAddress.Parse(network.IPAddress), 0), (_, reply) => OnReply(reply));
        sendThread = Worker.Repeat("LAN broadcast", BroadcastPause, BackGroudSend, NetDebug.LogFailure);
    }

    public void Close()
    {
        NetDebug.Log("UDPDiscoverClient.Close");
        sendThread?.Stop();
        client?.Dispose();
        sendThread = null;
        client = null;
    }

    public void Send(string text)
    {
        if (client is { } open)
        {
            RequestData = Encoding.UTF8.GetBytes(text);
            open.Send(RequestData, broadcastIP);
        }
    }

    public bool GetMessage(out UDPPackData pack) => packDatas.TryDequeue(out pack);

    private void BackGroudSend() => Send(UDPKey);

    private void OnReply(UDPPackData reply)
    {
        packDatas.Enqueue(reply);
        if (packDatas.Count > MaxWaitingReplies)
        {
            packDatas.Clear();
        }
    }
}
