using Brasscove;

namespace Ferrowick;

/// <summary>Runs a client's controllers. The error of one reaches the caller, and those behind it miss that pass.</summary>
public sealed class ClientControllerManager() : NetModuleTable<ClientControllerBase, NetworkClientManager>(LanTypes.Controllers)
{
    protected override bool GuardsHooks => false;

    protected override void Attach(ClientControllerBase module, NetworkClientManager manager)
    {
        module.SetNetControllerManager(this);
        module.SetNetworkClientManager(manager);
    }

    protected override void SetEnabled(ClientControllerBase module, bool on) => module.Enable = on;
}
