using System.Net;
using System.Net.Sockets;
using System.Text;
using Brasscove;
using Craterfall.Sdk;

namespace Ferrowick;

/// <summary>A UDP socket that carries one UTF-8 text in each datagram, with a thread that waits for them.</summary>
internal sealed class TextDatagramSocket : IDisposable
{
    private readonly UdpClient socket;
    private readonly Worker receiveThread;

    /// <exception cref="SocketException">The address cannot be bound.</exception>
    public TextDatagramSocket(IPEndPoint local, Action<TextDatagramSocket, UDPPackData> onReceived)
    {
        socket = new UdpClient(local) { EnableBroadcast = true };
        receiveThread = Worker.Repeat("LAN discovery", 0, () => ReceiveOne(onReceived), NetDebug.LogFailure);
    }

    /// <summary>A datagram that cannot leave is as good as lost, and discovery repeats itself anyway.</summary>
    public void Send(byte[] text, IPEndPoint target)
    {
        try
        {
            socket.Send(text, target);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
        }
    }

    public void Dispose()
    {
        receiveThread.Cancel();
        socket.Dispose();
        receiveThread.Stop();
    }

    private void ReceiveOne(Action<TextDatagramSocket, UDPPackData> onReceived)
    {
        try
        {
            IPEndPoint? sender = null;
            string text = Encoding.UTF8.GetString(socket.Receive(ref sender));
            onReceived(this, new UDPPackData(sender, text));
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // The socket was closed, or the system reports that an earlier datagram found no listener.
        }
    }
}
