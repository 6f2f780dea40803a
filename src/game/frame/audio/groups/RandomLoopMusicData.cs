/*
 * Hands out the tracks of a playlist one at a time. Excute marks a track as playing and returns
 * null until the stop notification clears the mark, so it can be polled each frame. The
 * constructor subscribes to a static event, so the owner must call Close when it drops the object.
 */
using System.Globalization;
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>A playlist while it runs.</summary>
public class RandomLoopMusicData
{
    /// <summary>Tags this playlist's music, so that it knows the end of its own tracks.</summary>
    public readonly string flag;

    private readonly MusicRandomLoopData configData;
    private int runTime;
    private bool isPlaying;
    private int currentPlayIndex = -1;

    public RandomLoopMusicData(MusicRandomLoopData config)
    {
        configData = config;
        flag = GetHashCode().ToString(CultureInfo.InvariantCulture);
        AudioPlayManager.OnMusicStopCallBack += OnMusicPlayComplete;
    }

    public void Close() => AudioPlayManager.OnMusicStopCallBack -= OnMusicPlayComplete;

    public bool IsRunFinished() => configData.loopTimes != AudioGroupSystem.Endless && runTime >= configData.loopTimes;

    /// <summary>The track to start now, if the one before has ended.</summary>
    public MusicPlayData? Excute()
    {
        int count = configData.musicDatas.Count;
        if (isPlaying || count == 0)
        {
            return null;
        }

        isPlaying = true;
        if (configData.isRandom)
        {
            // The offset is at least 1 and below count, so no track follows itself: with four
            // tracks and index 2, offsets 1 to 3 give 3, 0 and 1.
            currentPlayIndex = currentPlayIndex < 0 || count == 1 ? Rand.Range(0, count) : (currentPlayIndex + Rand.Range(1, count)) % count;
        }
        else if (++currentPlayIndex == count)
        {
            currentPlayIndex = 0;
            runTime++;
        }

        return configData.musicDatas[currentPlayIndex];
    }

    public void OnMusicPlayComplete(string name, int channel, string flag)
    {
        // The event reports all music, and also tracks that were stopped early, so stopping this
        // playlist's track from outside moves it on too.
        if (flag == this.flag && configData.musicDatas.Exists(track => track.name == name))
        {
            isPlaying = false;
        }
    }
}
