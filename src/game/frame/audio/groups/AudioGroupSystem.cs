/*
 * Runs named soundscapes from a JSON resource through static calls, backed by one component. Play
 * loads the resource on first use, stops the music of the group before, starts the fixed tracks
 * and effects of the new one and hands its loops to the instance. Update then polls the loops each
 * frame and passes what they return to AudioPlayManager. Loops advance only while the shared state
 * is Playing, so Pause also holds the countdowns between effects.
 */
using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>Plays one named soundscape at a time. Its playlists and effect loops run until the scene changes.</summary>
public class AudioGroupSystem : Behaviour
{
    public const int Endless = -1;
    private const string ConfigName = "AudioGroupConfig";

    private static Dictionary<string, AudioGroupData> audioGroupDataDic = [];
    private static AudioGroupData? currentAudioGroupData;
    private static AudioGroupPlayState audioGroupPlayState = AudioGroupPlayState.Stoped;
    private static bool isInit;
    private static AudioGroupSystem? instance;

    private readonly List<RandomLoopSFXData> randomLoopSFXDatas = [];
    private readonly List<RandomLoopSFXData> clearRandomList = [];
    private readonly List<RandomLoopMusicData> randomLoopMusicDatas = [];
    private readonly List<RandomLoopMusicData> clearLoopMusicDatas = [];

    public static void Init()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        instance = new GameObject("[AudioGroupSystem]").AddComponent<AudioGroupSystem>();
        List<AudioGroupData>? groups = OptionalResource.ReadText(ConfigName) is { } json ? JsonUtils.FromJson<List<AudioGroupData>>(json) : null;
        // A resource that yields no text gives an empty dictionary, so a later Play throws at its
        // lookup. Two groups with the same keyName throw here.
        audioGroupDataDic = groups?.ToDictionary(group => group.keyName) ?? [];
    }

    public static void Play(string keyName, float fadeTime = 0.6f)
    {
        Init();
        // A paused group gets past this check, so playing it by name restarts it from its fixed
        // tracks; Pause with false is what resumes it.
        if (currentAudioGroupData?.keyName == keyName && audioGroupPlayState == AudioGroupPlayState.Playing)
        {
            return;
        }

        // An unknown key fails before anything changes. Were the playing group's music stopped first, that group would
        // still count as playing, and asking for it again would leave silence.
        AudioGroupData group = audioGroupDataDic[keyName];
        audioGroupPlayState = AudioGroupPlayState.Playing;
        if (currentAudioGroupData is { } old)
        {
            // Playlist tracks are stopped by channel along with the fixed ones, as any of them may
            // be sounding. The fadeTime argument serves only this fade-out; the new tracks bring
            // their own.
            foreach (MusicPlayData track in old.fixedMusicDatas.Concat(old.loopMusicDatas.SelectMany(playlist => playlist.musicDatas)))
            {
                AudioPlayManager.StopMusic2D(track.channel, fadeTime);
            }
        }

        currentAudioGroupData = group;
        group.fixedMusicDatas.ForEach(track => PlayMusicData(track));
        group.fixedSFXDatas.ForEach(PlaySFXData);
        // This only sets the loops up. The first track of each playlist starts in the next Update.
        instance!.StartLoops(group);
    }

    /// <summary>Playlist tracks play to their end; only the step to the next one waits.</summary>
    public static void Pause(bool isPause, float fadeTime = AudioPlayerBase.DefaultFadeTime)
    {
        if (currentAudioGroupData == null)
        {
            return;
        }

        audioGroupPlayState = isPause ? AudioGroupPlayState.Pause : AudioGroupPlayState.Playing;
        currentAudioGroupData.fixedMusicDatas.ForEach(track => AudioPlayManager.PauseMusic2D(track.channel, isPause, fadeTime));
        AudioPlayManager.PauseSFXAll2D(isPause);
    }

    public static void PlayMusicData(MusicPlayData data, string flag = "") =>
        AudioPlayManager.PlayMusic2D(data.name, data.channel, data.volume, data.isLoop, data.fadeTime, data.delay, flag);

    public static void PlaySFXData(SFXPlayData data) => AudioPlayManager.PlaySFX2D(data.name, data.volume, data.delay, data.pitch);

    protected override void Update()
    {
        if (audioGroupPlayState != AudioGroupPlayState.Playing)
        {
            return;
        }

        foreach (RandomLoopSFXData loop in randomLoopSFXDatas)
        {
            if (loop.IsRunFinished())
            {
                // Finished loops are collected and removed after the foreach, because changing the
                // list inside it would throw.
                clearRandomList.Add(loop);
            }
            else if (loop.Excute() is { } effect)
            {
                PlaySFXData(effect);
            }
        }

        clearRandomList.ForEach(loop => randomLoopSFXDatas.Remove(loop));
        clearRandomList.Clear();

        foreach (RandomLoopMusicData playlist in randomLoopMusicDatas)
        {
            if (playlist.IsRunFinished())
            {
                clearLoopMusicDatas.Add(playlist);
            }
            else if (playlist.Excute() is { } track)
            {
                // The stop notification hands this flag back, which is how the playlist knows that
                // its own track ended. Fixed tracks go out with an empty flag.
                PlayMusicData(track, playlist.flag);
            }
        }

        foreach (RandomLoopMusicData playlist in clearLoopMusicDatas)
        {
            // The static stop event refers to the playlist, so without Close it would stay in
            // memory and go on receiving notifications.
            playlist.Close();
            randomLoopMusicDatas.Remove(playlist);
        }

        clearLoopMusicDatas.Clear();
    }

    private void StartLoops(AudioGroupData group)
    {
        randomLoopSFXDatas.Clear();
        randomLoopSFXDatas.AddRange(group.sFXRandomLoopDatas.Select(config => new RandomLoopSFXData(config)));
        // Playlists must be closed before the list forgets them, while effect loops subscribe to
        // nothing and are simply cleared.
        randomLoopMusicDatas.ForEach(playlist => playlist.Close());
        randomLoopMusicDatas.Clear();
        randomLoopMusicDatas.AddRange(group.loopMusicDatas.Select(config => new RandomLoopMusicData(config)));
    }
}
