/*
 * Counts down a random pause, then hands out one random effect and draws the next pause. It
 * subtracts one frame's time per call, so it must be polled once a frame.
 */
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>A loop of effects while it runs.</summary>
public class RandomLoopSFXData
{
    private readonly SFXRandomLoopData configData;
    private float currentTime;
    private int runTime;

    public RandomLoopSFXData(SFXRandomLoopData config)
    {
        configData = config;
        RandomTime();
    }

    public void RandomTime() => currentTime = Rand.Range(configData.delayRange.x, configData.delayRange.y);

    public bool IsRunFinished() => configData.loopTimes != AudioGroupSystem.Endless && runTime >= configData.loopTimes;

    /// <summary>The effect to play now, if the pause is over.</summary>
    public SFXPlayData? Excute()
    {
        // The call that uses up the pause still returns null: with 0.01 left and a frame of 0.016,
        // the effect comes on the next call.
        if (currentTime > 0)
        {
            currentTime -= Time.deltaTime;
            return null;
        }

        List<SFXPlayData> effects = configData.SFXDatas;
        SFXPlayData? effect = effects.Count > 0 ? effects[Rand.Range(0, effects.Count)] : null;
        runTime++;
        Debug.Log("runTime:" + runTime);
        RandomTime();
        return effect;
    }
}
