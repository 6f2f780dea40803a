using System.Net;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>Keeps measuring the echo time to its manager's server, with one echo under way at a time.</summary>
public class PingNetPlugin : NetPluginBase
{
    private IPEndPoint? remoteIPEndPort;
    private EchoRequest? _echo;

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

        if (_echo is { isDone: false })
        {
            return;
        }

        if (_echo is { time: not EchoRequest.NoAnswer })
        {
            Ping = _echo.time;
        }

        remoteIPEndPort = s_network.RemoteIPEndPort;
        _echo = remoteIPEndPort is null ? null : new EchoRequest(remoteIPEndPort.Address.ToString());
    }
}
