namespace Craterfall.Frame;

/// <summary>A playlist of an audio group. Its tracks must not loop, since each waits for the end of the one before.</summary>
public class MusicRandomLoopData
{
    public int loopTimes = AudioGroupSystem.Endless;
    public bool isRandom;
    public List<MusicPlayData> musicDatas = [];
}
