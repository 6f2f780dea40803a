using Craterfall.Frame;

namespace Craterfall.Screens;

/// <summary>The feedback form, opened from the pause menu.</summary>
public class FeedbackStatus : IApplicationStatus
{
    public override void OnEnterStatus() => OpenUI<FeedbackWindow>();
}
