namespace Craterfall.Frame;

/// <summary>One track of an audio group.</summary>
public class MusicPlayData
{
    public string name = "";
    public float volume = 1;
    public int channel;
    public float delay;
    public float fadeTime = 1;
    public bool isLoop = true;
}
