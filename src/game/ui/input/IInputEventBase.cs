using Craterfall.Data;
using Craterfall.DevTools;
using OrvelEngine;

namespace Craterfall.UI;

/// <summary>Anything that travels on the input bus. Its public fields are what a recording keeps of it.</summary>
public abstract class IInputEventBase
{
    /// <summary>When the event happened, in seconds of the replay clock.</summary>
    public float m_t;

    protected string? m_eventKey;

    protected IInputEventBase() => Reset();

    /// <summary>The key that listeners subscribe under. It is fixed from the first read until the next <see cref="Reset"/>.</summary>
    public string EventKey
    {
        get => m_eventKey ??= GetEventKey();
        set => m_eventKey = value;
    }

    public virtual void Reset()
    {
        m_eventKey = null;
        m_t = DevelopReplayManager.CurrentTime;
    }

    public virtual string GetEventKey() => m_eventKey ??= GetType().Name;

    public virtual string Serialize() => Serializer.Serialize(this, false, false, false);

    /// <summary>Reads an event of this event's class from JSON text.</summary>
    public IInputEventBase? Analysis(string data) => JsonUtility.FromJson(data, GetType()) as IInputEventBase;
}
