using Ferrowick;
using OrvelEngine;
using OrvelRemoteConsole;

namespace Craterfall.DevTools;

/// <summary>For a test scene: a bare LAN server. It has no discovery responder and no login check, so every login is refused.</summary>
public sealed class TestNetworkServer : Behaviour
{
    public const int DefaultPort = 9132;

    public int port = DefaultPort;

    protected override void Awake()
    {
        ConsoleProtocol.Register();
        NetServer.Start(port);
    }

    protected override void Update() => NetServer.Update(Time.deltaTime);

    protected override void OnApplicationQuit() => NetServer.Stop();
}
