using Craterfall.Frame;

namespace Craterfall.Screens;

/// <summary>Interrupts an attempt to offer five-fold damage.</summary>
public class PowerUpTipsStatus : IApplicationStatus
{
    public override void OnEnterStatus() => OpenUI<PowerUpTipsWindow>();
}
