/*
 * Start readies the shared NetClient and subscribes to its discovery, Update pumps it each frame
 * and reads the keys, and quitting stops it. A discovered server is only remembered in remoteInfo;
 * connecting waits for a key. The login controller is added in Start, because the login keys rely
 * on it.
 */
using Ferrowick;
using OrvelEngine;
using OrvelRemoteConsole;

namespace Craterfall.DevTools;

/// <summary>For a test scene: A connects to the server found, S logs in, D logs out. Give it the remote console's port to try it.</summary>
public sealed class TestNetworkClient : Behaviour
{
    public int port = TestNetworkServer.DefaultPort;
    public string account = "123456";
    public string password = "654321";

    private RemoteTagetInfo? remoteInfo;
    private LoginController _login = null!;

    protected override void Start()
    {
        ConsoleProtocol.Register();
        NetClient.Init(port);
        _login = NetClient.ControllerManager.Add<LoginController>();
        // A later find replaces the earlier one, so the connection goes to the last server
        // announced.
        NetClient.DiscoveryServerManager.OnServerDiscover += server => remoteInfo = server;
    }

    protected override void Update()
    {
        NetClient.Update(Time.deltaTime);
        // The key does nothing until a server with an address is known.
        if (Input.GetKeyDown(KeyCode.A) && remoteInfo?.GetIPAddress() is { } address)
        {
            NetClient.Start(address.ToString());
        }

        if (Input.GetKeyDown(KeyCode.S))
        {
            _login.LoginByAccount(account, password);
        }

        if (Input.GetKeyDown(KeyCode.D))
        {
            _login.Logout();
        }
    }

    protected override void OnGUI()
    {
        GUILayout.Label("Remote:" + remoteInfo);
        GUILayout.Label("Connect:" + (NetClient.NetManager is { IsConnected: true }));
    }

    protected override void OnApplicationQuit() => NetClient.Stop();
}
