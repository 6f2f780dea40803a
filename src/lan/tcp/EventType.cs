namespace Pellisar;

/// <summary>What a <see cref="Message"/> reports.</summary>
public enum EventType
{
    Connected,
    Data,
    Disconnected,
}
