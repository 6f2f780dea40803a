namespace Craterfall.Frame;

/// <summary>One effect of an audio group.</summary>
public class SFXPlayData
{
    public string name = "";
    public float volume = 1;
    public float delay;
    public float pitch = 1;
}
