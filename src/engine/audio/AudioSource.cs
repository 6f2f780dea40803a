namespace OrvelEngine;

/// <summary>
/// Plays clips. It keeps its own time, unscaled and by the frames, so the game behaves the same with and without
/// a sound device; the mixer only follows.
/// </summary>
public sealed class AudioSource : Component
{
    private static readonly List<AudioSource> s_sounding = [];

    public AudioClip? clip;
    public bool loop;

    /// <summary>Plays the clip each time the source is enabled.</summary>
    public bool playOnAwake;

    public float pitch = 1f;

    /// <summary>Silent at 0 and below.</summary>
    public float volume = 1f;

    /// <summary>0 is heard the same everywhere; 1 fades with the distance from the origin, round which every mode plays.</summary>
    public float spatialBlend;

    /// <summary>Up to this distance a positional sound is at full volume.</summary>
    public float minDistance = 100f;

    private readonly List<Playback> _oneShots = [];
    private Playback? _main;
    private float _startTime;

    /// <summary>True during a delay too, and false while paused.</summary>
    public bool isPlaying => _main is { IsPaused: false } || _oneShots.Count > 0;

    /// <summary>The place in the clip, in seconds. Set while stopped, it is where the next play begins.</summary>
    public float time
    {
        get => _main?.Position ?? _startTime;
        set
        {
            _startTime = _main is null ? value : 0f;
            _main?.Seek(value);
        }
    }

    /// <summary>Plays on an object of its own, which goes when the clip ends.</summary>
    public static void PlayClipAtPoint(AudioClip? clip, Vector3 position, float volume = 1f)
    {
        if (clip is null)
        {
            return;
        }

        var source = new GameObject("One shot audio") { transform = { position = position } }.AddComponent<AudioSource>();
        source.spatialBlend = 1f;
        source.PlayOneShot(clip, volume);
        Destroy(source.gameObject, clip.length);
    }

    /// <summary>Goes on with a paused clip, and otherwise starts it anew.</summary>
    public void Play()
    {
        if (_main is { IsPaused: true } && _main.Clip == clip)
        {
            UnPause();
        }
        else
        {
            PlayDelayed(0f);
        }
    }

    public void PlayDelayed(float delay)
    {
        _main?.End();
        _main = Begin(clip, 1f, delay);
        time = _startTime;
        _main?.Steer(Loudness(), pitch, loop);
    }

    /// <summary>Plays over whatever else the source is playing.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (Begin(oneShot, volumeScale, 0f) is { } playback)
        {
            _oneShots.Add(playback);
            playback.Steer(Loudness(), pitch, loop: false);
        }
    }

    public void Pause() => _main?.IsPaused = true;

    public void UnPause() => _main?.IsPaused = false;

    public void Stop()
    {
        _main?.End();
        _main = null;
        _oneShots.ForEach(static playback => playback.End());
        _oneShots.Clear();
    }

    internal static void StepAll(float seconds)
    {
        for (var i = s_sounding.Count - 1; i >= 0; i--)
        {
            if (!s_sounding[i].Step(seconds))
            {
                s_sounding.RemoveAt(i);
            }
        }
    }

    protected override void OnEnable()
    {
        if (playOnAwake)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private Playback? Begin(AudioClip? sound, float volumeScale, float delay)
    {
        if (sound is null || !isActiveAndEnabled)
        {
            return null;
        }

        if (!s_sounding.Contains(this))
        {
            s_sounding.Add(this);
        }

        return new Playback(sound, volumeScale, delay);
    }

    /// <summary>False once there is nothing left to play.</summary>
    private bool Step(float seconds)
    {
        if (_main is not null && !_main.Advance(seconds, Loudness(), pitch, loop))
        {
            _main = null;
        }

        for (var i = _oneShots.Count - 1; i >= 0; i--)
        {
            if (!_oneShots[i].Advance(seconds, Loudness(), pitch, loop: false))
            {
                _oneShots.RemoveAt(i);
            }
        }

        return _main is not null || _oneShots.Count > 0;
    }

    private float Loudness()
    {
        var distance = spatialBlend > 0f ? transform.position.magnitude : 0f;
        return Mathf.Clamp01(volume) * Mathf.Lerp(1f, minDistance / MathF.Max(distance, minDistance), spatialBlend);
    }
}
