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

    /// <summary>True only for the call that started it. After a failure nothing of its own is left running, and a later call tries again.</summary>
    public static bool ConsoleStart()
    {
        Init();
        if (isStart)
        {
            return false;
        }

        var device = RemoteDeviceInfo.GetLocalDeviceInfo();
        device.otherData["ServerVersion"] = ServerVersionInfo.Version;
        device.otherData["MinClientVersion"] = ServerVersionInfo.MinClientVersion;
        ORCSettingData settings = ORCSettingData.GetCofig();
        bool listening = false;
        LoginService login;
        try
        {
            string text = ReflectionJsonUtils.ToJson(device) ?? "";
            ConsoleProtocol.Register();
            NetServer.Start(settings.netPort);
            listening = true;
            NetServer.DiscoverServer.Start(settings.netPort, text);
            login = NetServer.ServiceManager.Get<LoginService>()!;
        }
        catch (Exception error)
        {
            // A server left listening would refuse every later start, so the console could never come up again.
            if (listening)
            {
                NetServer.Stop();
            }

            Guard.Log(error);
            return false;
        }

        login.SetPlayerLoginHandler(new SimplePlayerLoginHandler());
        Debug.Log("ORC NetServer.port:" + settings.netPort);
        return isStart = true;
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

    protected override void OnApplicationQuit() => NetServer.Stop();

    private void SetUp()
    {
        Instance = this;
        isInit = true;
        KeepAcrossScenes(gameObject);
    }
}
