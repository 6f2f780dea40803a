using Craterfall.Frame;

namespace Craterfall.Screens;

/// <summary>The time to destroy the planet has run out.</summary>
public class TimeCountDownReachedStatus : IApplicationStatus
{
    protected override bool ComesUpByItself => true;

    public override void OnEnterStatus() => OpenUI<DestroyPlanetCompleteWindow>();
}
