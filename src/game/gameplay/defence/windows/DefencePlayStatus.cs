using Craterfall.Frame;

namespace Craterfall.Gameplay;

/// <summary>A defence battle, from its start until the mode is left.</summary>
public class DefencePlayStatus : IApplicationStatus
{
    public override void OnEnterStatus() => OpenUI<DefencePlayWindow>();
}
