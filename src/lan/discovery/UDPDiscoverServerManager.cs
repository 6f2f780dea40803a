namespace Ferrowick;

/// <summary>The discovery responders of a server.</summary>
public sealed class UDPDiscoverServerManager
{
    private readonly List<UDPDiscoverServer> udpDisServer = [];

    public void Start(int port, string responseText)
    {
        var responder = new UDPDiscoverServer();
        responder.Start(port, responseText);
        udpDisServer.Add(responder);
    }

    public void Close()
    {
        udpDisServer.ForEach(responder => responder.Close());
        udpDisServer.Clear();
    }
}
