/*
 * Exercises the two network probes over real loopback sockets, with a hand-driven peer at the
 * other end. Socket traffic runs on its own time while the world moves only when stepped, so the
 * tests step or wait until the other side has caught up. The client probe is worked through its
 * keys by Press.
 */
using System.Net;
using System.Net.Sockets;
using Brasscove;
using Craterfall.DevTools;
using Craterfall.Tests.LanTests;
using Ferrowick;
using OrvelEngine;

namespace Craterfall.Tests.DevToolsTests;

public class ProbeTests
{
    [Fact]
    public void The_bare_server_probe_answers_every_login_with_no_check_and_closes_at_quit() => World.Run(() =>
    {
        int port = Sockets.FreePort();
        new GameObject("probe").AddComponent<TestNetworkServer>(probe => probe.port = port);
        // The peer steps the world while it waits, or the server would never get to answer.
        using var peer = new RawPeer(port, () => World.Step());
        Assert.Equal(101, peer.Login("123456", Wire.AbcDigest));

        Engine.Stop();
        Sockets.WaitUntil(() => peer.IsClosed);
        Assert.Empty(World.Errors);
    });

    [Fact]
    public void The_client_probe_connects_to_the_server_it_has_found_and_logs_in_on_its_keys() => World.Run(() =>
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var server = (IPEndPoint)listener.LocalEndpoint;
        var discovery = NetClient.DiscoveryServerManager = new DiscoveryPeerManager([]);
        new GameObject("probe").AddComponent<TestNetworkClient>(probe => probe.port = server.Port);
        Press(KeyCode.A);
        Assert.Equal(NetConnectState.DisConnected, NetClient.NetManager!.ConnectState);

        // Before this the probe knew no server, so the first A left it disconnected.
        discovery.Add(new RemoteDeviceInfo(), server);
        Press(KeyCode.A);
        World.StepUntil(() => GUI.Find("Connect:True") is not null);
        // The handshake completes in the listener's backlog, so accepting only now, once the probe
        // reports a connection, does not block.
        using var peer = new RawPeer(listener.AcceptTcpClient());
        Press(KeyCode.S);
        WireMessage login = Wire.Open(peer.NextFrame(property: 0));
        Assert.Equal(("Login2Server", 0, "123456"), (login.Type, login.Int(), login.Text()));
    });

    /// <summary>
    /// Holds the key for one frame and releases it for another, so that a second press of the same
    /// key counts as a new one.
    /// </summary>
    private static void Press(KeyCode key)
    {
        InputFeed.PressKey(key);
        World.Step();
        InputFeed.ReleaseKey(key);
        World.Step();
    }
}
