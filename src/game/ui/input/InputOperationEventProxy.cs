/*
 * Runs the loaded creators in loading order on each application update and lets the operation
 * events they report onto the bus, with both steps switched off while IsActive is false.
 */
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.UI;

/// <summary>Polls the creators of operation events and passes their events to the bus.</summary>
public sealed class InputOperationEventProxy : IInputProxyBase
{
    private static readonly List<IInputOperationEventCreater> s_creates = [];

    /// <summary>
    /// Call this once: a second call would subscribe Poll again and poll the creators twice per
    /// update.
    /// </summary>
    public static void Init() => ApplicationManager.s_OnApplicationUpdate += Poll;

    public static void LoadEventCreater<T>() where T : IInputOperationEventCreater, new()
    {
        if (!s_creates.Exists(creater => creater is T))
        {
            s_creates.Add(new T());
        }
    }

    public static void UnLoadEventCreater<T>() where T : IInputOperationEventCreater => s_creates.RemoveAll(creater => creater is T);

    public static void DispatchInputOperationEvent(IInputOperationEventBase inputOperationEventBase, string eventName)
    {
        if (IsActive)
        {
            InputManager.Dispatch(eventName, inputOperationEventBase);
        }
    }

    private static void Poll()
    {
        if (!IsActive)
        {
            return;
        }

        // Going by index lets a creator load another during its turn, where foreach would throw on
        // the changed list.
        for (int i = 0; i < s_creates.Count; i++)
        {
            try
            {
                s_creates[i].EventTriggerLogic();
            }
            catch (Exception e)
            {
                Debug.LogError(e.Message);
            }
        }
    }
}
