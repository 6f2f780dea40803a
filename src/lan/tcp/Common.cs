using System.Collections.Concurrent;
using System.Net.Sockets;

namespace Pellisar;

/// <summary>What the TCP client and server share: the queue that everything is reported through, and the socket options.</summary>
public abstract class Common
{
    public bool NoDelay = true;
    public int SendTimeout = 5000;

    protected volatile ConcurrentQueue<Message> receiveQueue = [];

    public int ReceiveQueueCount => receiveQueue.Count;

    public virtual bool GetNextMessage(out Message message) => receiveQueue.TryDequeue(out message);

    protected void Configure(Socket socket)
    {
        socket.NoDelay = NoDelay;
        socket.SendTimeout = SendTimeout;
    }
}
