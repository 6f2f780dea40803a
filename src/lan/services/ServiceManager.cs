/*
 * Adds a running flag to the shared table, so that Update reaches the services only after StartAll
 * has finished and until StopAll has.
 */
using Brasscove;

namespace Ferrowick;

/// <summary>Runs a server's services. One that fails is logged, and the others go on.</summary>
public sealed class ServiceManager() : NetModuleTable<ServiceBase, NetworkServerManager>(LanTypes.Services)
{
    private bool isStart;

    protected override bool GuardsHooks => true;

    public override void StartAll()
    {
        base.StartAll();
        // Set after the pass, so an Update called from within a first OnStart does nothing.
        isStart = true;
    }

    public override void Update(float deltaTime)
    {
        if (isStart)
        {
            base.Update(deltaTime);
        }
    }

    public override void StopAll()
    {
        base.StopAll();
        isStart = false;
    }

    protected override void Attach(ServiceBase module, NetworkServerManager manager)
    {
        module.SetServiceManager(this);
        module.SetNetworkServerManager(manager);
    }

    /// <summary>
    /// Enable ignores a value it already has, so a service that is off gets no second OnDisable.
    /// </summary>
    protected override void SetEnabled(ServiceBase module, bool on) => module.Enable = on;
}
