using System.Collections.Concurrent;
using Craterfall.Frame;
using Craterfall.UI;
using OrvelEngine.Json;

namespace Craterfall.Server;

/// <summary>Takes messages and status changes from any thread, and raises them as input events on the main one.</summary>
internal sealed class NetworkInbox
{
    private readonly ConcurrentQueue<NetWorkMessage> s_messageList = [];
    private readonly ConcurrentQueue<NetworkState> s_statusList = [];

    public static void LoadDispatchers()
    {
        InputManager.LoadDispatcher<InputNetworkConnectStatusEvent>();
        InputManager.LoadDispatcher<InputNetworkMessageEvent>();
    }

    public static void UnloadDispatchers()
    {
        InputManager.UnLoadDispatcher<InputNetworkConnectStatusEvent>();
        InputManager.UnLoadDispatcher<InputNetworkMessageEvent>();
    }

    public static void Dispatch(NetWorkMessage message)
    {
        try
        {
            InputNetworkEventProxy.DispatchMessageEvent(message.m_MessageType ?? "", message.m_data);
        }
        catch (Exception error)
        {
            var content = message.m_data is null ? "" : JsonWriter.Write(message.m_data);
            Guard.Log(error, $"Message Error: MessageType is ->{message.m_MessageType}<- MessageContent is ->{content}<-\n");
        }
    }

    public void Add(NetWorkMessage message) => s_messageList.Enqueue(message);

    public void Add(NetworkState status) => s_statusList.Enqueue(status);

    /// <summary>Messages first. What arrives meanwhile waits for the next frame, so a server that never stops cannot hold this one.</summary>
    public void Deliver()
    {
        // The statuses are counted first, or a break could overtake the last message of its connection.
        var statuses = s_statusList.Count;
        for (var messages = s_messageList.Count; messages > 0 && s_messageList.TryDequeue(out var message); messages--)
        {
            Dispatch(message);
        }

        for (; statuses > 0 && s_statusList.TryDequeue(out var status); statuses--)
        {
            InputNetworkEventProxy.DispatchStatusEvent(status);
        }
    }
}
