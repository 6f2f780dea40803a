using Craterfall.Frame;

namespace Craterfall.Screens;

/// <summary>The planet picker, opened from play.</summary>
public class SelectPlanetStatus : IApplicationStatus
{
    public override void OnEnterStatus() => OpenUI<SelectPlanetWindow>();
}
