/*
 * Tweens positions, sizes, scales and turns, and holds the helpers that the other launching
 * methods share. A public method gets an AnimData with the common settings from Timed, adds its
 * start and end, and passes it through Launch, or LaunchMove for positions, to the Launch that
 * prepares it and puts it in the list. Everything has to be set before that last step. A start
 * left null is read at the call, before any delay runs.
 */
using OrvelEngine;

namespace Craterfall.UI;

// Tweens of transforms and rectangles. A start value of null means "from where it is now".
public sealed partial class AnimSystem
{
    /// <summary>
    /// Default arguments are compiled into the calling code, so callers in another assembly keep
    /// the old value until they are rebuilt.
    /// </summary>
    private const float DefaultTime = 0.5f;

    /// <summary>Mind the order: here the delay comes before the time, unlike in <see cref="UguiMove"/>.</summary>
    public static AnimData Move(
        GameObject animObject, Vector3? from, Vector3 to, float delayTime = 0, float time = DefaultTime, bool isLocal = true,
        InterpType interp = InterpType.Default, bool IsIgnoreTimeScale = false, RepeatType repeatType = RepeatType.Once,
        int repeatCount = AnimData.Endless, Transform? toTransform = null, AnimCallBack? callBack = null, object[]? parameter = null)
    {
        AnimData data = Timed(time, delayTime, interp, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);
        // Stored beside the end position, not in place of it: LaunchMove still fills m_toV3 from
        // to.
        data.m_toTransform = toTransform;
        return LaunchMove(data, animObject, from, to, isLocal);
    }

    /// <summary>
    /// With a null start the object must have a RectTransform, or the cast throws; with a start
    /// given, the cast is not reached.
    /// </summary>
    public static AnimData UguiMove(
        GameObject animObject, Vector3? from, Vector3 to, float time = DefaultTime, float delayTime = 0,
        InterpType interp = InterpType.Default, bool IsIgnoreTimeScale = false, RepeatType repeatType = RepeatType.Once,
        int repeatCount = AnimData.Endless, AnimCallBack? callBack = null, object[]? parameter = null)
    {
        AnimData data = Timed(time, delayTime, interp, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);
        (data.m_fromV3, data.m_toV3) = (from ?? (Vector3)((RectTransform)animObject.transform).anchoredPosition, to);
        return Launch(data, AnimType.UGUI_AnchoredPosition, animObject);
    }

    /// <summary>
    /// Unlike UguiMove, a null start on an object with no RectTransform gives a zero size here, not
    /// an exception.
    /// </summary>
    public static AnimData UguiSizeDelta(
        GameObject animObject, Vector2? from, Vector2 to, float time = DefaultTime, float delayTime = 0,
        InterpType interp = InterpType.Default, bool IsIgnoreTimeScale = false, RepeatType repeatType = RepeatType.Once,
        int repeatCount = AnimData.Endless, AnimCallBack? callBack = null, object[]? parameter = null)
    {
        AnimData data = Timed(time, delayTime, interp, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);
        (data.m_fromV2, data.m_toV2) = (from ?? (animObject.transform as RectTransform)?.sizeDelta ?? Vector2.zero, to);
        return Launch(data, AnimType.UGUI_SizeDetal, animObject);
    }

    /// <summary>Mind the order: here the delay comes after the repeat count.</summary>
    public static AnimData Scale(
        GameObject animObject, Vector3? from, Vector3 to, float time = DefaultTime, InterpType interp = InterpType.Default,
        bool IsIgnoreTimeScale = false, RepeatType repeatType = RepeatType.Once, int repeatCount = AnimData.Endless,
        float delayTime = 0, AnimCallBack? callBack = null, object[]? parameter = null)
    {
        AnimData data = Timed(time, delayTime, interp, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);
        (data.m_fromV3, data.m_toV3) = (from ?? animObject.transform.localScale, to);
        return Launch(data, AnimType.LocalScale, animObject);
    }

    /// <summary>Turns through Euler angles, so it can spin by more than half a turn.</summary>
    public static AnimData Rotate(
        GameObject animObject, Vector3? from, Vector3 to, float time = DefaultTime, float delayTime = 0, bool isLocal = true,
        InterpType interp = InterpType.Default, bool IsIgnoreTimeScale = false, RepeatType repeatType = RepeatType.Once,
        int repeatCount = AnimData.Endless, AnimCallBack? callBack = null, object[]? parameter = null)
    {
        AnimData data = Timed(time, delayTime, interp, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);
        // The angles are kept as plain numbers, so whole turns count: y from 0 to 720 is two full
        // spins.
        data.m_fromV3 = from ?? (isLocal ? animObject.transform.localEulerAngles : animObject.transform.eulerAngles);
        (data.m_toV3, data.m_isLocal) = (to, isLocal);
        return Launch(data, isLocal ? AnimType.LocalRotate : AnimType.Rotate, animObject);
    }

    public static AnimData Rotation(
        GameObject animObject, Quaternion? from, Quaternion to, float time = DefaultTime, float delayTime = 0, bool isLocal = true,
        InterpType interp = InterpType.Default, bool IsIgnoreTimeScale = false, RepeatType repeatType = RepeatType.Once,
        int repeatCount = AnimData.Endless, AnimCallBack? callBack = null, object[]? parameter = null)
    {
        AnimData data = Timed(time, delayTime, interp, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);
        // Read in the same space as the AnimType chosen below; a local start with a world type
        // would begin at the wrong angle under a turned parent.
        data.m_fromQ4 = from ?? (isLocal ? animObject.transform.localRotation : animObject.transform.rotation);
        (data.m_toQ4, data.m_isLocal) = (to, isLocal);
        return Launch(data, isLocal ? AnimType.LocalRotation : AnimType.Rotation, animObject);
    }

    /// <summary>
    /// A null start stays null, so the overload above reads the current rotation. The conversion
    /// loses whole turns: y 0 and y 720 give the same orientation, so use Rotate for spins.
    /// </summary>
    public static AnimData Rotation(
        GameObject animObject, Vector3? from, Vector3 to, float time = DefaultTime, float delayTime = 0, bool isLocal = true,
        InterpType interp = InterpType.Default, bool IsIgnoreTimeScale = false, RepeatType repeatType = RepeatType.Once,
        int repeatCount = AnimData.Endless, AnimCallBack? callBack = null, object[]? parameter = null) =>
        Rotation(animObject, from is { } angles ? Quaternion.Euler(angles) : null, Quaternion.Euler(to), time, delayTime, isLocal,
            interp, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);

    /// <summary>
    /// time and delayTime are both floats, so swapping them still compiles; mind this order when a
    /// public method lists them differently, as Move does. Values are stored unchecked.
    /// </summary>
    private static AnimData Timed(
        float time, float delayTime, InterpType interp, bool ignoreTimeScale, RepeatType repeatType, int repeatCount,
        AnimCallBack? callBack, object[]? parameter) => new()
        {
            m_totalTime = time,
            m_delayTime = delayTime,
            m_interpolationType = interp,
            m_ignoreTimeScale = ignoreTimeScale,
            m_repeatType = repeatType,
            m_repeatCount = repeatCount,
            m_callBack = callBack,
            m_parameter = parameter,
        };

    /// <summary>
    /// Sets the type and object before the one-argument Launch, because that one calls Prepare at
    /// once. Custom-function tweens pass no object.
    /// </summary>
    private static AnimData Launch(AnimData data, AnimType type, GameObject? animObject = null)
    {
        (data.m_animType, data.m_animGameObejct) = (type, animObject);
        return Launch(data);
    }

    private static AnimData LaunchMove(AnimData data, GameObject animObject, Vector3? from, Vector3 to, bool isLocal)
    {
        // Under an unrotated, unscaled parent at x 100, an object at local x 5 starts from 5 when
        // isLocal is true and from 105 when it is false. The end must be given in the same space.
        data.m_fromV3 = from ?? (isLocal ? animObject.transform.localPosition : animObject.transform.position);
        (data.m_toV3, data.m_isLocal) = (to, isLocal);
        return Launch(data, isLocal ? AnimType.LocalPosition : AnimType.Position, animObject);
    }
}
