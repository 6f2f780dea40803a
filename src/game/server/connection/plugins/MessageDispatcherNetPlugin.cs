/*
 * Bridges a client manager to the input bus. Messages and status changes are queued as they
 * arrive, and the application's update event drains the queue once the manager has been ticked.
 * Init and OnDispose must pair up, since the update and quit handlers stay subscribed until
 * disposal.
 */
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>Ticks its manager in every frame, and raises its messages and statuses as input events. All instances share one inbox.</summary>
public class MessageDispatcherNetPlugin : NetPluginBase
{
    /// <summary>
    /// Being shared, it is emptied by whichever instance ticks first, including what other managers
    /// received.
    /// </summary>
    private static readonly NetworkInbox s_inbox = new();

    public static void Dispatch(NetWorkMessage message) => NetworkInbox.Dispatch(message);

    public static void Dispatch(NetworkState status) => InputNetworkEventProxy.DispatchStatusEvent(status);

    public override void Init(params object[] paramArray)
    {
        ApplicationManager.s_OnApplicationUpdate += OrvelUpdate;
        ApplicationManager.s_OnApplicationQuit += OnApplicationQuit;
        NetworkInbox.LoadDispatchers();
    }

    public override void OnDispose()
    {
        ApplicationManager.s_OnApplicationUpdate -= OrvelUpdate;
        ApplicationManager.s_OnApplicationQuit -= OnApplicationQuit;
        NetworkInbox.UnloadDispatchers();
    }

    public override void OnConnectStateChange(NetworkState status) => s_inbox.Add(status);

    public override void OnReceiveMsg(NetWorkMessage message)
    {
        // A message without a type is logged and dropped, since listeners are addressed by type.
        if (Connection.HasType(message))
        {
            s_inbox.Add(message);
        }
    }

    private void OrvelUpdate()
    {
        // Ticked before delivery, so that anything queued during the tick is raised in this same
        // frame.
        s_network?.Update(Time.deltaTime);
        s_inbox.Deliver();
    }

    private void OnApplicationQuit()
    {
        s_network?.DisConnect();
        s_network?.Dispose();
    }
}
