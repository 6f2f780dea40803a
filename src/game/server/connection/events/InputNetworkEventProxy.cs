/*
 * Turns a status or a decoded message into an input event and dispatches it at once, or drops it
 * when the proxy is inactive. Each kind has its own ring of events, filled on first use and then
 * recycled. The ring positions advance without a lock, so calls must not overlap.
 */
using Craterfall.UI;

namespace Craterfall.Server;

/// <summary>Puts network events on the input bus. The events are reused in turn, so a listener must not keep one.</summary>
public sealed class InputNetworkEventProxy : IInputProxyBase
{
    private const int c_connectMsgPool = 2;
    private const int c_msgPoolSize = 5;

    private static readonly InputNetworkConnectStatusEvent?[] m_connectMsgPool = new InputNetworkConnectStatusEvent?[c_connectMsgPool];
    private static readonly InputNetworkMessageEvent?[] m_msgPool = new InputNetworkMessageEvent?[c_msgPoolSize];
    private static int m_connectIndex;
    private static int m_msgIndex;

    public static void DispatchStatusEvent(NetworkState status)
    {
        if (IsActive)
        {
            var inputEvent = Next(m_connectMsgPool, ref m_connectIndex);
            inputEvent.m_status = status;
            InputManager.Dispatch(inputEvent);
        }
    }

    public static void DispatchMessageEvent(string massageType, Dictionary<string, object?>? data)
    {
        if (IsActive)
        {
            var inputEvent = Next(m_msgPool, ref m_msgIndex);
            (inputEvent.m_MessgaeType, inputEvent.Data) = (massageType, data);
            InputManager.Dispatch(inputEvent);
        }
    }

    private static T Next<T>(T?[] pool, ref int index) where T : IInputEventBase, new()
    {
        // With five message slots the index runs 0 to 4 and returns to 0, so the sixth message
        // overwrites the event of the first.
        var inputEvent = pool[index] ??= new T();
        index = (index + 1) % pool.Length;
        // Clears the cached text of the previous use; otherwise a message with null data would
        // read its fields from that old text.
        inputEvent.Reset();
        return inputEvent;
    }
}
