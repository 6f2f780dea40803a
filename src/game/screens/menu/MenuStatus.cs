using Craterfall.Frame;

namespace Craterfall.Screens;

/// <summary>The pause menu. Nothing can be fired while it is current, but time runs on.</summary>
public class MenuStatus : IApplicationStatus
{
    public override void OnEnterStatus() => OpenUI<MenuWindow>();
}
