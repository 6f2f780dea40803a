namespace Craterfall.Frame;

/// <summary>One registration with <see cref="GlobalEvent"/>, remembered so that its owner can drop it later.</summary>
public class EventHandRegisterInfo
{
    public Enum m_EventKey = null!;
    public EventHandle m_hande = null!;

    public void RemoveListener() => GlobalEvent.RemoveEvent(m_EventKey, m_hande);
}
