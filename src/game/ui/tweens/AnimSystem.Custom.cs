/*
 * Runs tweens whose value goes to a caller's function instead of an object's property. Each method
 * stores the function and its two ends in the fields for its value type, then launches with the
 * matching AnimType. With no object to read from, both ends must be given. m_animGameObejct stays
 * null, so StopAnim and CountRunning do not find these tweens by a live object; keep the returned
 * AnimData to stop one.
 */
using OrvelEngine;

namespace Craterfall.UI;

// Tweens that feed their value to a function of the caller's.
public sealed partial class AnimSystem
{
    /// <summary>
    /// callBack is separate from method: the engine calls it at the end of each run, before it asks
    /// TryRepeat for another, so a looping tween calls it once per run.
    /// </summary>
    public static AnimData CustomMethodToFloat(
        AnimCustomMethodFloat method, float from, float to, float time = DefaultTime, float delayTime = 0,
        InterpType interp = InterpType.Default, bool IsIgnoreTimeScale = false, RepeatType repeatType = RepeatType.Once,
        int repeatCount = AnimData.Endless, AnimCallBack? callBack = null, object[]? parameter = null)
    {
        AnimData data = Timed(time, delayTime, interp, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);
        (data.m_customMethodFloat, data.m_fromFloat, data.m_toFloat) = (method, from, to);
        return Launch(data, AnimType.Custom_Float);
    }

    public static AnimData CustomMethodToVector2(
        AnimCustomMethodVector2 method, Vector2 from, Vector2 to, float time = DefaultTime, float delayTime = 0,
        InterpType interp = InterpType.Default, bool IsIgnoreTimeScale = false, RepeatType repeatType = RepeatType.Once,
        int repeatCount = AnimData.Endless, AnimCallBack? callBack = null, object[]? parameter = null)
    {
        AnimData data = Timed(time, delayTime, interp, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);
        (data.m_customMethodV2, data.m_fromV2, data.m_toV2) = (method, from, to);
        // Keep this type in step with the V2 fields set above, since it records which kind of
        // value the tween carries.
        return Launch(data, AnimType.Custom_Vector2);
    }

    public static AnimData CustomMethodToVector3(
        AnimCustomMethodVector3 method, Vector3 from, Vector3 to, float time = DefaultTime, float delayTime = 0,
        InterpType interp = InterpType.Default, bool IsIgnoreTimeScale = false, RepeatType repeatType = RepeatType.Once,
        int repeatCount = AnimData.Endless, AnimCallBack? callBack = null, object[]? parameter = null)
    {
        AnimData data = Timed(time, delayTime, interp, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);
        (data.m_customMethodV3, data.m_fromV3, data.m_toV3) = (method, from, to);
        return Launch(data, AnimType.Custom_Vector3);
    }

    /// <summary>
    /// AnimParamType has no key for Vector4 ends or their function, so a map passed to ValueTo
    /// cannot describe this tween.
    /// </summary>
    public static AnimData CustomMethodToVector4(
        AnimCustomMethodVector4 method, Vector4 from, Vector4 to, float time = DefaultTime, float delayTime = 0,
        InterpType interp = InterpType.Default, bool IsIgnoreTimeScale = false, RepeatType repeatType = RepeatType.Once,
        int repeatCount = AnimData.Endless, AnimCallBack? callBack = null, object[]? parameter = null)
    {
        AnimData data = Timed(time, delayTime, interp, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);
        (data.m_customMethodV4, data.m_fromV4, data.m_toV4) = (method, from, to);
        return Launch(data, AnimType.Custom_Vector4);
    }
}
