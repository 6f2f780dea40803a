using Craterfall.Frame;

namespace Craterfall.Screens;

/// <summary>Interrupts an attempt to offer five-fold damage.</summary>
public class PowerUpTipsStatus : IApplicationStatus
{
    protected override bool ComesUpByItself => true;

    public override void OnEnterStatus() => OpenUI<PowerUpTipsWindow>();
}
