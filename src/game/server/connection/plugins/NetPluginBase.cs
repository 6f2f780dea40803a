namespace Craterfall.Server;

/// <summary>Sees all that passes through a <see cref="NetClientManager"/>. Messages and statuses come on the transport's threads.</summary>
public abstract class NetPluginBase
{
    protected NetClientManager? s_network;

    public void SetNetwork(NetClientManager manager) => s_network = manager;

    public virtual void Init(params object[] paramArray)
    {
    }

    public virtual void Update()
    {
    }

    public virtual void OnConnectStateChange(NetworkState status)
    {
    }

    public virtual void OnReceiveMsg(NetWorkMessage message)
    {
    }

    public virtual void OnSendMsg(string messageType, Dictionary<string, object?> data)
    {
    }

    public virtual void OnDispose()
    {
    }
}
