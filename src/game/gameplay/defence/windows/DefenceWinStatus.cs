using Craterfall.Frame;

namespace Craterfall.Gameplay;

/// <summary>Shows the victory window. A battle opens that window itself, without changing the status.</summary>
public class DefenceWinStatus : IApplicationStatus
{
    public override void OnEnterStatus() => OpenUI<DefenceWinWindow>();
}
