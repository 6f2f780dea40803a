namespace Craterfall.Frame;

/// <summary>The state of the current audio group.</summary>
public enum AudioGroupPlayState
{
    Playing = 0,
    Pause = 1,
    Stoped = 2,
}
