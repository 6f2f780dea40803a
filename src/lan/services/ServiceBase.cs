using Brasscove;

namespace Ferrowick;

/// <summary>Application logic on a server. List a subclass in <see cref="LanTypes.Services"/> to have it made at every start.</summary>
public abstract class ServiceBase : NetModule
{
    protected ServiceManager serviceManager = null!;
    protected NetworkServerManager netManager = null!;

    public bool Enable
    {
        get => enable;
        set
        {
            if (value != enable)
            {
                Switch(value);
            }
        }
    }

    public void SetNetworkServerManager(NetworkServerManager manager) => netManager = manager;

    public void SetServiceManager(ServiceManager manager) => serviceManager = manager;
}
