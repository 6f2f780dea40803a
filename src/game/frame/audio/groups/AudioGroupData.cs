namespace Craterfall.Frame;

/// <summary>A soundscape, as the resource "AudioGroupConfig" describes it.</summary>
public class AudioGroupData
{
    public string keyName = "";
    public string description = "";
    public List<MusicPlayData> fixedMusicDatas = [];
    public List<MusicRandomLoopData> loopMusicDatas = [];
    public List<SFXPlayData> fixedSFXDatas = [];
    public List<SFXRandomLoopData> sFXRandomLoopDatas = [];
}
