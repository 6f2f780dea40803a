using Craterfall.Frame;

namespace Craterfall.Gameplay;

/// <summary>Shows the defeat window. A battle opens that window itself, without changing the status.</summary>
public class DefenceLoseStatus : IApplicationStatus
{
    public override void OnEnterStatus() => OpenUI<DefenceLoseWindow>();
}
