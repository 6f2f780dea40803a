using System.Net;
using System.Text;

namespace Ferrowick;

/// <summary>Answers every discovery request on one port with a fixed text.</summary>
public sealed class UDPDiscoverServer
{
    private TextDatagramSocket? udpServer;

    /// <summary>What every request is answered with.</summary>
    public byte[] ResponseData { get; private set; } = [];

    /// <exception cref="System.Net.Sockets.SocketException">The port is taken.</exception>
    public void Start(int port, string responseText)
    {
        ResponseData = Encoding.UTF8.GetBytes(responseText);
        udpServer = new TextDatagramSocket(new IPEndPoint(IPAddress.Any, port), (socket, request) =>
        {
            if (request.data == UDPDiscoverClient.UDPKey)
            {
                socket.Send(ResponseData, request.iPEndPoint);
            }
        });
    }

    public void Close()
    {
        udpServer?.Dispose();
        udpServer = null;
    }
}
