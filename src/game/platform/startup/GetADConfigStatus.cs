using Craterfall.Frame;

namespace Craterfall.Platform;

/// <summary>Fetches the ad configuration and goes on, with or without it.</summary>
public sealed class GetADConfigStatus : IApplicationStatus
{
    public override void OnEnterStatus() =>
        CommonPluginManager.GetADConfig(() => ApplicationStatusManager.EnterStatus<ForceFullUpdateStatus>());
}
