/*
 * Creates one kept object on first use and plays music and 2D effects through sources added to it,
 * while 3D effects use a source on their owner. A play call picks a source and lets Prepare
 * overwrite its clip, loop flag and volume before it starts. The volumes are static, and their
 * setters pass the new product to the music source and the listed effect sources, then tell the
 * listeners. Update watches the music source to report its end.
 */
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>A simpler, self-contained way to play sound: one music source and effect sources that are reused when idle, without fades.</summary>
public class AudioManager : Behaviour
{
    private const int InitialEffectSources = 10;

    public static readonly List<AudioSource> s_2Dplayers = [];
    public static readonly List<AudioSource> s_3Dplayers = [];
    public static CallBack<SoundType>? s_OnMusicComplete;
    public static CallBack<SoundType>? s_OnMusicVolumeChange;
    public static CallBack<SoundType>? s_OnSoundVolumeChange;

    private static AudioManager? s_instance;
    private static AudioSource? s_2Dmusic;
    private static bool s_MusicIsPlaying;
    private static float s_globalVolume = 1;
    private static float s_musicVolume = 1;
    private static float s_soundVolume = 1;

    public static AudioManager Instance
    {
        get
        {
            Init();
            return s_instance!;
        }
    }

    public static float s_GlobalVolume
    {
        get => s_globalVolume;
        set
        {
            s_globalVolume = Mathf.Clamp01(value);
            OnMusicVolumeChange();
            OnSoundVolumeChange();
        }
    }

    /// <summary>Reads back with the global volume applied.</summary>
    public static float s_MusicVolume
    {
        get => s_musicVolume * s_globalVolume;
        set
        {
            // Stored without the global volume: with that at 0.5, setting 0.8 keeps 0.8 here and
            // reads back as 0.4.
            s_musicVolume = Mathf.Clamp01(value);
            OnMusicVolumeChange();
        }
    }

    /// <summary>Reads back with the global volume applied.</summary>
    public static float s_SoundVolume
    {
        get => s_soundVolume * s_globalVolume;
        set
        {
            s_soundVolume = Mathf.Clamp01(value);
            OnSoundVolumeChange();
        }
    }

    private static AudioSource MusicSource => s_2Dmusic ??= Instance.gameObject.AddComponent<AudioSource>();

    public static void Init()
    {
        if (s_instance == null)
        {
            // Assigned before the sources are added, because AddEffectSource goes through
            // Instance, which calls Init again; the null check ends that second call.
            s_instance = KeptObject.Create<AudioManager>(nameof(AudioManager));
            Init2DpPlayer(InitialEffectSources);
        }
    }

    public static void Init2DpPlayer(int count)
    {
        for (int i = 0; i < count; i++)
        {
            AddEffectSource();
        }
    }

    public static AudioSource PlayMusic2D(string musicName, bool isLoop)
    {
        s_MusicIsPlaying = true;
        Prepare(MusicSource, musicName, isLoop, s_MusicVolume).Play();
        return MusicSource;
    }

    /// <summary>The next frame reports the end of the music.</summary>
    public static AudioSource StopMusic2D()
    {
        // Set although the music ends here, because Update reports an end only while this flag is
        // up. A stop with nothing playing is therefore reported too.
        s_MusicIsPlaying = true;
        MusicSource.volume = s_MusicVolume;
        MusicSource.Stop();
        return MusicSource;
    }

    /// <summary>
    /// The argument's name picks the overload: a plain second number, as in PlaySound2D(name,
    /// 0.5f), binds to the one that takes a delay, since C# prefers an overload with no default
    /// left to fill in.
    /// </summary>
    public static AudioSource PlaySound2D(string soundName) => PlaySound2D(soundName, pitch: 1);

    /// <summary>The clip sounds once, whatever the source's loop flag is set to.</summary>
    public static AudioSource PlaySound2D(string soundName, float pitch, bool isLoop = false)
    {
        // Must come before the search, so that the first play finds one of the ten initial sources
        // instead of adding another.
        Init();
        AudioSource source = Prepare(s_2Dplayers.Find(IsIdle) ?? AddEffectSource(), soundName, isLoop, s_SoundVolume);
        if (source.clip != null)
        {
            source.PlayOneShot(source.clip);
        }

        // Set on every play because sources are reused, and one may still carry the pitch of an
        // earlier effect.
        source.pitch = pitch;
        return source;
    }

    public static void PlaySound2D(string soundName, float delay)
    {
        if (delay == 0)
        {
            PlaySound2D(soundName);
        }
        else
        {
            // The clip, the source and the volume are looked up when the delay is over, so a
            // volume changed in the meantime counts.
            ApplicationManager.Instance.StartRoutine(MonoBehaviourHelper.Coroutine(delay, () => PlaySound2D(soundName)));
        }
    }

    /// <summary>Readies a source on the object; the caller starts it.</summary>
    public static AudioSource PlaySound3D(string soundName, GameObject owner) => Prepare(
        owner.GetComponents<AudioSource>().FirstOrDefault(IsIdle) ?? owner.AddComponent<AudioSource>(), soundName, false, s_SoundVolume);

    public static AudioClip? GetAudioClip(string soundName)
    {
        AudioClip? clip = OptionalResource.Load<AudioClip>(soundName);
        if (clip == null)
        {
            Debug.LogError($"AudioManager GetAudioClip error: {soundName}is not AudioClip ! ");
        }

        return clip;
    }

    protected override void Update()
    {
        if (s_MusicIsPlaying && s_2Dmusic is { isPlaying: false })
        {
            // Cleared before the listeners run, so that one which starts the next piece can raise
            // it again and have that end reported too.
            s_MusicIsPlaying = false;
            Notify(s_OnMusicComplete, SoundType.Music);
        }
    }

    private static void OnMusicVolumeChange()
    {
        // Uses the field and not MusicSource, so that setting a volume before any music does not
        // create the object.
        s_2Dmusic?.volume = s_MusicVolume;
        Notify(s_OnMusicVolumeChange, SoundType.Music);
    }

    private static void OnSoundVolumeChange()
    {
        // Only playing sources stay listed and take the new volume; a source that starts later
        // gets its volume from Prepare.
        s_2Dplayers.RemoveAll(IsIdle);
        s_3Dplayers.RemoveAll(IsIdle);
        foreach (AudioSource source in s_2Dplayers.Concat(s_3Dplayers))
        {
            source.volume = s_SoundVolume;
        }

        Notify(s_OnSoundVolumeChange, SoundType.Sound);
    }

    /// <summary>
    /// A destroyed source counts as idle, and is tested first so that isPlaying is not read from
    /// it.
    /// </summary>
    private static bool IsIdle(AudioSource source) => !source.Exists() || !source.isPlaying;

    /// <summary>
    /// The listeners share one guard: the first that throws is logged, and those after it are not
    /// called.
    /// </summary>
    private static void Notify(CallBack<SoundType>? listeners, SoundType type) => Guard.RunText(() => listeners?.Invoke(type));

    private static AudioSource AddEffectSource()
    {
        AudioSource source = Instance.gameObject.AddComponent<AudioSource>();
        s_2Dplayers.Add(source);
        return source;
    }

    private static AudioSource Prepare(AudioSource source, string clipName, bool isLoop, float volume)
    {
        source.clip = GetAudioClip(clipName);
        source.loop = isLoop;
        source.volume = volume;
        return source;
    }
}
