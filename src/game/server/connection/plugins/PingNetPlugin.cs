using System.Net;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>Keeps measuring the echo time to its manager's server: each tick sends an echo, and each one that comes back counts.</summary>
public class PingNetPlugin : NetPluginBase
{
    private readonly List<EchoRequest> _echoes = [];
    private IPEndPoint? remoteIPEndPort;

    /// <summary>The milliseconds of the last echo that came back; 0 until one has.</summary>
    public long Ping { get; private set; }

    public override void Update() => PingLogic();

    private void PingLogic()
    {
        if (s_network is null)
        {
            Debug.Log("s_network is null");
            return;
        }

        _echoes.RemoveAll(TakeAnswer);
        remoteIPEndPort = s_network.RemoteIPEndPort;

        // Before an address is set there is nobody to send the echo to.
        if (remoteIPEndPort is not null)
        {
            _echoes.Add(new EchoRequest(remoteIPEndPort.Address.ToString()));
        }
    }

    private bool TakeAnswer(EchoRequest echo)
    {
        if (echo is { isDone: true, time: not EchoRequest.NoAnswer })
        {
            Ping = echo.time;
        }

        return echo.isDone;
    }
}
