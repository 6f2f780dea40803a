using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Screens;

/// <summary>Lives in the mode scene, so that loading that scene is all it takes to come back to the mode menu.</summary>
public class ModeIniter : Behaviour
{
    protected override void Start() => ApplicationStatusManager.EnterStatus<ModeStatus>();
}
