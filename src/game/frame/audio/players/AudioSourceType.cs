namespace Craterfall.Frame;

/// <summary>Decides which volume applies to a sound and which notification its end raises.</summary>
public enum AudioSourceType
{
    Music = 0,
    SFX = 1,
}
