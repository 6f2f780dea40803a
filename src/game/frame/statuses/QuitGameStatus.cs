namespace Craterfall.Frame;

/// <summary>The quit confirmation as a screen of its own.</summary>
public class QuitGameStatus : IApplicationStatus
{
    public override void OnEnterStatus()
    {
        base.OnEnterStatus();
        OpenUI<QuitGameWindow>();
    }
}
