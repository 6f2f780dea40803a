using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>Effects of an audio group, of which one is picked after each random pause.</summary>
public class SFXRandomLoopData
{
    public int loopTimes = AudioGroupSystem.Endless;

    /// <summary>The shortest and the longest pause, in seconds.</summary>
    public Vector2 delayRange;

    public List<SFXPlayData> SFXDatas = [];
}
