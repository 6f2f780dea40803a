namespace Craterfall.Frame;

/// <summary>An audio asset's own view of its state, which runs ahead of the source while a fade is under way.</summary>
public enum AudioPlayState
{
    Playing = 0,
    Pause = 1,
    Stoping = 2,
    Stop = 3,
}
