using Craterfall.Frame;

namespace Craterfall.Platform;

/// <summary>Asks for the player's identity without asking the backend first.</summary>
public sealed class ForceRealNameAuthStatus : IApplicationStatus
{
    public override void OnEnterStatus() => OpenUI<RealNameAuthWindow>();
}
