namespace OrvelEngine;

/// <summary>One run through a clip as the game sees it, and the mixer's voice that makes it heard.</summary>
internal sealed class Playback(AudioClip clip, float volumeScale, float delay)
{
    private float _delay = delay;
    private Voice? _voice;

    public AudioClip Clip => clip;
    public float Position { get; private set; }

    public bool IsPaused
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                End();
            }
        }
    }

    public void Seek(float seconds)
    {
        Position = Mathf.Clamp(seconds, 0f, clip.length);
        End();
    }

    /// <summary>Lets the voice go; if the playback goes on, it takes a new one.</summary>
    public void End()
    {
        _voice?.Release();
        _voice = null;
    }

    /// <summary>False once the clip has run out. The voice, which lags a little, is left to finish.</summary>
    public bool Advance(float seconds, float loudness, float pitch, bool loop)
    {
        if (IsPaused)
        {
            return true;
        }

        var played = MathF.Max(seconds - _delay, 0f);
        _delay = MathF.Max(_delay - seconds, 0f);
        Steer(loudness, pitch, loop);
        Position += played * MathF.Max(pitch, 0f);
        Position = loop && clip.length > 0f ? Position % clip.length : Position;
        return loop || Position < clip.length;
    }

    public void Steer(float loudness, float pitch, bool loop)
    {
        if (_delay > 0f || !AudioMixer.isConnected)
        {
            return;
        }

        if (_voice is null)
        {
            AudioMixer.Add(_voice = new Voice(clip, Position, loudness * volumeScale, pitch, loop));
        }

        (_voice.Gain, _voice.Pitch, _voice.Loops) = (loudness * volumeScale, pitch, loop);
    }
}
