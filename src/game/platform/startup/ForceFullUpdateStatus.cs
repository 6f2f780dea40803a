/*
 * Waits for CheckAppUpdate's answer: a forced update opens the window, whose BtnNo leads to the
 * same RealNameAuthStatus that is otherwise entered directly.
 */
using Craterfall.Frame;

namespace Craterfall.Platform;

/// <summary>Offers the update when the backend forces one.</summary>
public sealed class ForceFullUpdateStatus : IApplicationStatus
{
    public override void OnEnterStatus() => CommonPluginManager.CheckAppUpdate(forced =>
    {
        if (forced)
        {
            OpenUI<ForceFullUpdateWindow>();
        }
        else
        {
            ApplicationStatusManager.EnterStatus<RealNameAuthStatus>();
        }
    });
}
