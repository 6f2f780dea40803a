namespace Brasscove;

/// <summary>Carries whole frames between two managers, and is all that a manager knows of the network.</summary>
public abstract class INetworkTransport(bool isServer)
{
    public bool IsServer { get; } = isServer;

    /// <summary>A server starts listening; false when it cannot.</summary>
    public abstract bool Start(int port);

    /// <summary>Begins an attempt, which ends in a connect or a disconnect event; false when it cannot even begin.</summary>
    public abstract bool Connect(string address, int port);

    /// <summary>Takes the next pending event. Called from one thread at a time.</summary>
    public abstract bool Receive(out TransportEventData eventData);

    /// <summary>Closes every connection and the listener.</summary>
    public abstract void Destroy();

    public abstract bool Send(long connectionId, byte[] data);

    public abstract bool Disconnect(long connectionId, EDisconnectReason reason);

    /// <summary>
    /// Tells a server transport that the peer has logged in. One that limits its connections keeps the place of such a peer, and
    /// may close those that never log in.
    /// </summary>
    public virtual void MarkLoggedIn(long connectionId)
    {
    }
}
