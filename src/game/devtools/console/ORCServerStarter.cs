using Craterfall.Frame;
using Ferrowick;
using OrvelEngine;

namespace OrvelRemoteConsole;

/// <summary>
/// Runs the remote console for as long as the game runs. It listens on every interface in any mode, so no shipped scene holds one.
/// </summary>
public sealed class ORCServerStarter : Behaviour
{
    public const string ObjectName = "[ConsoleServer]";

    private bool isInit;

    public static ORCServerStarter? Instance { get; private set; }

    public static bool isStart { get; private set; }

    protected override bool RunsWhileSuspended => true;

    public static void Init()
    {
        if (!Instance.Exists())
        {
            // Set up before it wakes, or waking would start the console ahead of the caller.
            new GameObject(ObjectName).AddComponent<ORCServerStarter>(starter => starter.SetUp());
        }
    }

    /// <summary>True only for the call that started it. After a failure nothing is left running, and a later call tries again.</summary>
    public static bool ConsoleStart()
    {
        Init();

        // A LAN server that something else runs, a test scene for one, is left alone: failing here would stop it.
        if (isStart || NetServer.NetManager is not null)
        {
            return false;
        }

        try
        {
            StartServer(ORCSettingData.GetCofig());
            return isStart = true;
        }
        catch (Exception error)
        {
            NetServer.Stop();
            Guard.Log(error);
            return false;
        }
    }

    protected override void Awake()
    {
        if (isInit)
        {
            return;
        }

        if (Instance.Exists())
        {
            Destroy(gameObject);
            return;
        }

        SetUp();
        ConsoleStart();
    }

    protected override void Update()
    {
        NetServer.Update(Time.unscaledDeltaTime);
        ConsoleBootManager.OnUpdate();
    }

    protected override void OnGUI() => ConsoleBootManager.OnGUI();

    protected override void OnApplicationQuit()
    {
        NetServer.Stop();
        isStart = false;
    }

    private static void StartServer(ORCSettingData settings)
    {
        var device = RemoteDeviceInfo.GetLocalDeviceInfo();
        device.otherData["ServerVersion"] = ServerVersionInfo.Version;
        device.otherData["MinClientVersion"] = ServerVersionInfo.MinClientVersion;

        ConsoleProtocol.Register();
        NetServer.Start(settings.netPort);
        NetServer.DiscoverServer.Start(settings.netPort, ReflectionJsonUtils.ToJson(device) ?? "");
        NetServer.ServiceManager.Get<LoginService>()!.SetPlayerLoginHandler(new SimplePlayerLoginHandler());
        Debug.Log("ORC NetServer.port:" + settings.netPort);
        if (settings.HasDefaultPassword)
        {
            Debug.LogWarning("The remote console uses the default credentials: anyone on this network who knows them can log in.");
        }
    }

    private void SetUp()
    {
        Instance = this;
        isInit = true;
        KeepAcrossScenes(gameObject);
    }
}
