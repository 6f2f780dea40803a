using Craterfall.UI;

namespace Craterfall.Server;

/// <summary>A change of the connection, on the input bus.</summary>
public sealed class InputNetworkConnectStatusEvent(NetworkState status) : IInputEventBase
{
    public NetworkState m_status = status;

    public InputNetworkConnectStatusEvent() : this(NetworkState.ConnectBreak)
    {
    }
}
