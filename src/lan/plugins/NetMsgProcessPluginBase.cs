namespace Brasscove;

/// <summary>Handles the frames of one property. Frames and connection events arrive on the receive thread, ahead of the handlers.</summary>
public abstract class NetMsgProcessPluginBase
{
    protected NetworkCommon networkCommon = null!;

    public void Init(NetworkCommon manager)
    {
        networkCommon = manager;
        OnInit();
    }

    /// <summary>The key this plug-in is registered under: the property of the frames it receives.</summary>
    public abstract byte GetNetProperty();

    public abstract void OnInit();

    public abstract void Release();

    public virtual void Update(float deltaTime)
    {
    }

    public virtual void ReceveProcess(MsgPackest packest)
    {
    }

    /// <summary>The frame that carries the body, or null when nothing is to be sent.</summary>
    public virtual byte[]? SendProcess(Session session, byte msgProperty, byte[] datas) => null;

    public virtual void PeerConnectedEvent(Session session)
    {
    }

    /// <param name="session">Null for a connection attempt that failed.</param>
    public virtual void DisconnectedEvent(Session? session, EDisconnectInfo info)
    {
    }
}
