using System.Net;
using System.Net.Sockets;
using System.Text;
using Brasscove;
using Craterfall.Sdk;

namespace Ferrowick;

/// <summary>A UDP socket that carries one UTF-8 text in each datagram, with a thread that waits for them.</summary>
internal sealed class TextDatagramSocket : IDisposable
{
    private readonly Socket socket;
    private readonly byte[] datagram = new byte[ushort.MaxValue];
    private readonly Worker receiveThread;

    /// <exception cref="SocketException">The address cannot be bound.</exception>
    public TextDatagramSocket(IPEndPoint local, Action<TextDatagramSocket, UDPPackData> onReceived)
    {
        // A bare socket: closing a UdpClient under the thread that receives from it can fail there with a null reference.
        socket = new Socket(local.AddressFamily, SocketType.Dgram, ProtocolType.Udp) { EnableBroadcast = true };
        socket.Bind(local);
        receiveThread = Worker.Repeat("LAN discovery", 0, () => ReceiveOne(onReceived), NetDebug.LogFailure);
    }

    /// <summary>A datagram that cannot leave is as good as lost, and discovery repeats itself anyway.</summary>
    public void Send(byte[] text, IPEndPoint target)
    {
        try
        {
            socket.SendTo(text, target);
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
            EndPoint sender = new IPEndPoint(IPAddress.Any, 0);
            string text = Encoding.UTF8.GetString(datagram, 0, socket.ReceiveFrom(datagram, ref sender));
            onReceived(this, new UDPPackData((IPEndPoint)sender, text));
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // The socket was closed, or the system reports that an earlier datagram found no listener.
        }
    }
}
