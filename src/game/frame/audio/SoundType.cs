namespace Craterfall.Frame;

/// <summary>What a notification of the <see cref="AudioManager"/> is about.</summary>
public enum SoundType
{
    Sound = 0,
    Music = 1,
}
