using Brasscove;

namespace Ferrowick;

/// <summary>Application logic on a client. List a subclass in <see cref="LanTypes.Controllers"/> to have it made.</summary>
public abstract class ClientControllerBase : NetModule
{
    protected NetworkClientManager netManager = null!;
    protected ClientControllerManager controllerManager = null!;

    /// <summary>Unlike a service, a controller hears of every switching off, even when it is off already.</summary>
    public bool Enable
    {
        get => enable;
        set
        {
            if (!value || !enable)
            {
                Switch(value);
            }
        }
    }

    public void SetNetworkClientManager(NetworkClientManager manager) => netManager = manager;

    public void SetNetControllerManager(ClientControllerManager manager) => controllerManager = manager;
}
