/*
 * Fades, tints and blinks objects. Each method takes its timing from Timed, adds its own ends or
 * spacing, and passes an AnimType to Launch. The two Ugui methods accept a null start, which
 * GraphicColor fills from the object as it is at the call, not after the delay; ColorTo and
 * AlphaTo need an explicit start.
 */
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

// Tweens of colour, alpha and visibility. With isChild they take in the object's descendants.
public sealed partial class AnimSystem
{
    /// <summary>
    /// A null start is read from the object's own Graphic, even when isChild brings in descendants
    /// with other colours.
    /// </summary>
    public static AnimData UguiColor(
        GameObject animObject, Color? from, Color to, float time = DefaultTime, float delayTime = 0, InterpType interp = InterpType.Default,
        bool isChild = true, bool IsIgnoreTimeScale = false, RepeatType repeatType = RepeatType.Once, int repeatCount = AnimData.Endless,
        AnimCallBack? callBack = null, object[]? parameter = null)
    {
        AnimData data = Timed(time, delayTime, interp, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);
        (data.m_fromColor, data.m_toColor, data.m_isChild) = (from ?? GraphicColor(animObject), to, isChild);
        return Launch(data, AnimType.UGUI_Color, animObject);
    }

    public static AnimData UguiAlpha(
        GameObject animObject, float? from, float to, float time = DefaultTime, float delayTime = 0, InterpType interp = InterpType.Default,
        bool isChild = true, bool IsIgnoreTimeScale = false, RepeatType repeatType = RepeatType.Once, int repeatCount = AnimData.Endless,
        AnimCallBack? callBack = null, object[]? parameter = null)
    {
        AnimData data = Timed(time, delayTime, interp, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);
        (data.m_fromFloat, data.m_toFloat, data.m_isChild) = (from ?? GraphicColor(animObject).a, to, isChild);
        return Launch(data, AnimType.UGUI_Alpha, animObject);
    }

    /// <summary>
    /// GraphicColor reads a Graphic only, so it could not supply a start for the sprite renderers
    /// tweened here.
    /// </summary>
    public static AnimData ColorTo(
        GameObject animObject, Color from, Color to, float time = DefaultTime, float delayTime = 0, InterpType interp = InterpType.Default,
        bool isChild = true, bool IsIgnoreTimeScale = false, RepeatType repeatType = RepeatType.Once, int repeatCount = AnimData.Endless,
        AnimCallBack? callBack = null, object[]? parameter = null)
    {
        AnimData data = Timed(time, delayTime, interp, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);
        (data.m_fromColor, data.m_toColor, data.m_isChild) = (from, to, isChild);
        return Launch(data, AnimType.Color, animObject);
    }

    /// <summary>
    /// Mind the order of the flags: the seventh argument here is IsIgnoreTimeScale, but in ColorTo
    /// it is isChild. Both are bool, so a positional call copied from one to the other still
    /// compiles and means something else.
    /// </summary>
    public static AnimData AlphaTo(
        GameObject animObject, float from, float to, float time = DefaultTime, float delayTime = 0, InterpType interp = InterpType.Default,
        bool IsIgnoreTimeScale = false, RepeatType repeatType = RepeatType.Once, int repeatCount = AnimData.Endless, bool isChild = true,
        AnimCallBack? callBack = null, object[]? parameter = null)
    {
        AnimData data = Timed(time, delayTime, interp, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);
        (data.m_fromFloat, data.m_toFloat, data.m_isChild) = (from, to, isChild);
        return Launch(data, AnimType.Alpha, animObject);
    }

    /// <summary>Flips the object on and off every <paramref name="space"/> seconds, and leaves it as the last flip left it.</summary>
    public static AnimData Blink(
        GameObject animObject, float space, float time = DefaultTime, float delayTime = 0, bool IsIgnoreTimeScale = false,
        RepeatType repeatType = RepeatType.Once, int repeatCount = AnimData.Endless, AnimCallBack? callBack = null,
        object[]? parameter = null)
    {
        // Blink has no value to ease, so the curve slot gets Default.
        AnimData data = Timed(time, delayTime, InterpType.Default, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);
        data.m_space = space;
        return Launch(data, AnimType.Blink, animObject);
    }

    /// <summary>
    /// An object without a Graphic gives white, so a null start then means white for UguiColor and
    /// 1 for UguiAlpha.
    /// </summary>
    private static Color GraphicColor(GameObject animObject) => animObject.GetComponent<Graphic>()?.color ?? Color.white;
}
