using Craterfall.Frame;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>Connects <see cref="NetworkManager"/> again after its connection has broken, until that succeeds.</summary>
public static class AutoReconnectController
{
    private const float MinDelay = 1;

    public static CallBack? StartReconnect;

    /// <summary>Called whenever a connection is made, the first one too.</summary>
    public static CallBack? EndReconnect;

    private static float delayTime = 3;
    private static bool m_Open = true;
    private static bool startReconenct;
    private static float tempTimer;
    private static bool isInit;

    /// <summary>A break has been seen and no connection made since: the breaks that follow it belong to the same reconnect.</summary>
    private static bool isBreakConenct;

    public static bool Open
    {
        get => m_Open;
        set => m_Open = value;
    }

    /// <summary>Seconds between attempts. They pass while the game is paused too.</summary>
    public static float DelayTime
    {
        get => delayTime;
        set => delayTime = Math.Max(MinDelay, value);
    }

    public static void Init()
    {
        if (!isInit)
        {
            isInit = true;
            InputManager.AddListener<InputNetworkConnectStatusEvent>(OnNetworkConenctStatus);
            ApplicationManager.s_OnApplicationUpdate += Update;
        }
    }

    private static void OnNetworkConenctStatus(InputNetworkConnectStatusEvent statusEvent)
    {
        var line = "OnNetworkConenctStatus :" + statusEvent.m_status;
        Debug.Log(line);
        if (statusEvent.m_status is NetworkState.ConnectBreak or NetworkState.FaildToConnect)
        {
            Debug.LogWarning(line + " True");
            if (!isBreakConenct)
            {
                isBreakConenct = startReconenct = true;
                Announce(StartReconnect);
            }
        }
        else if (statusEvent.m_status == NetworkState.Connected)
        {
            isBreakConenct = startReconenct = false;
            Announce(EndReconnect);
        }
    }

    private static void Announce(CallBack? listeners)
    {
        if (m_Open)
        {
            listeners?.Invoke();
        }
    }

    private static void Update()
    {
        // The plug-in manager's breaks arrive on the same bus. Connecting is for an installed connection only, and one that is up
        // would be torn down and made again because another manager lost its own.
        if (!m_Open || !startReconenct || !NetworkManager.IsInstalled || NetworkManager.IsConnect)
        {
            return;
        }

        if (tempTimer > 0)
        {
            tempTimer -= Time.unscaledDeltaTime;
            return;
        }

        tempTimer = delayTime;
        NetworkManager.Connect();
    }
}
