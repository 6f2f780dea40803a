using OrvelEngine;

namespace Craterfall.Sdk;

/// <summary>Plays named clips on the UI nodes below it, one clip to a track, on scaled time. A finished clip holds its last pose.</summary>
public sealed class ClipPlayer : Behaviour
{
    public List<AnimationClip> clips = [];

    /// <summary>Loop the first clip from the start, unless something else is playing by then.</summary>
    public bool playAutomatically;

    private readonly Dictionary<string, AnimationClip> _added = [];
    private readonly List<ClipPlayback> _tracks = [];

    /// <summary>Raised at the end of every run of a clip, but not for one that is replaced or cleared.</summary>
    public event Action<AnimationClip>? Completed;

    /// <summary>Makes a clip playable under a name other than its own.</summary>
    public void AddClip(AnimationClip clip, string clipName) => _added[clipName] = clip;

    /// <summary>Starts a clip in place of whatever is on the track. Its first pose shows at once.</summary>
    public void Play(string clipName, bool loop = false, int track = 0)
    {
        AnimationClip clip = _added.GetValueOrDefault(clipName) ?? clips.Find(candidate => candidate.name == clipName)
            ?? throw new ArgumentException($"{name} has no clip \"{clipName}\".", nameof(clipName));
        if (PlaybackOn(track) is { } replaced)
        {
            replaced.RestorePose();
            _tracks.Remove(replaced);
        }

        var playback = new ClipPlayback(clip, transform, track, loop);
        _tracks.Add(playback);
        playback.Advance(0);
    }

    /// <summary>Stops everything and puts the nodes back as they were laid out.</summary>
    public void ClearTracks()
    {
        _tracks.Reverse();
        _tracks.ForEach(playback => playback.RestorePose());
        _tracks.Clear();
    }

    protected override void Start()
    {
        if (playAutomatically && clips.Count > 0 && _tracks.Count == 0)
        {
            Play(clips[0].name, loop: true);
        }
    }

    protected override void Update()
    {
        // By index, because a completion handler may play or clear.
        for (int i = 0; i < _tracks.Count; i++)
        {
            ClipPlayback playback = _tracks[i];
            if (!playback.IsFinished && playback.Advance(Time.deltaTime))
            {
                Completed?.Invoke(playback.Clip);
            }
        }
    }

    private ClipPlayback? PlaybackOn(int track) => _tracks.Find(playback => playback.Track == track);
}
