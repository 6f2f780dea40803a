using Craterfall.Frame;

namespace Craterfall.Screens;

/// <summary>The list of achievements, opened from play.</summary>
public class AchievementStatus : IApplicationStatus
{
    public override void OnEnterStatus() => OpenUI<AchievementWindow>();
}
