/*
 * Starts position tweens that follow a curve. Two overloads do the work, one for control points
 * and one for radii; the others fill in a null start, a zero delay or a repeat count and forward
 * to them. Both build the data with Timed, add the path fields and end in LaunchMove, which sets
 * the start and end and launches. The array's place tells the families apart: control points come
 * before the time, radii after it.
 */
using OrvelEngine;

namespace Craterfall.UI;

// Moves along Bezier curves, through given control points or through random ones within given radii. Always on scaled time.
public sealed partial class AnimSystem
{
    /// <summary>
    /// A Bezier2 path calls for one control point and a Bezier3 path for two, so pathType and the
    /// array have to change together.
    /// </summary>
    public static AnimData BezierMove(
        GameObject animObject, Vector3? from, Vector3 to, Vector3[]? controlPoints, float time, float delayTime,
        RepeatType repeatType = RepeatType.Once, int repeatCount = AnimData.Endless, InterpType interp = InterpType.Default,
        bool isLocal = true, PathType pathType = PathType.Bezier2, AnimCallBack? callBack = null, object[]? parameter = null)
    {
        AnimData data = Timed(time, delayTime, interp, false, repeatType, repeatCount, callBack, parameter);
        (data.m_pathType, data.m_v3Contral) = (pathType, controlPoints);
        return LaunchMove(data, animObject, from, to, isLocal);
    }

    public static AnimData BezierMove(
        GameObject animObject, Vector3? from, Vector3 to, Vector3[]? controlPoints, float time, InterpType interp = InterpType.Default,
        bool isLocal = true, PathType pathType = PathType.Bezier2, AnimCallBack? callBack = null, object[]? parameter = null) =>
        BezierMove(animObject, from, to, controlPoints, time, 0, RepeatType.Once, AnimData.Endless, interp, isLocal, pathType,
            callBack, parameter);

    /// <summary>
    /// The null start makes LaunchMove read the object's present position, in the space that
    /// isLocal picks.
    /// </summary>
    public static AnimData BezierMove(
        GameObject animObject, Vector3 to, Vector3[]? controlPoints, float time, InterpType interp = InterpType.Default,
        RepeatType repeatType = RepeatType.Once, bool isLocal = true, PathType pathType = PathType.Bezier2,
        AnimCallBack? callBack = null, object[]? parameter = null) =>
        BezierMove(animObject, null, to, controlPoints, time, 0, repeatType, AnimData.Endless, interp, isLocal, pathType,
            callBack, parameter);

    /// <summary>
    /// repeatType is required here, so a call that stops after the radii binds to the shorter
    /// overload below, which plays once.
    /// </summary>
    public static AnimData BezierMove(
        GameObject animObject, Vector3? from, Vector3 to, float time, float[]? radii, RepeatType repeatType,
        int repeatCount = AnimData.Endless, float delayTime = 0, InterpType interp = InterpType.Default, bool isLocal = true,
        PathType pathType = PathType.Bezier2, AnimCallBack? callBack = null, object[]? parameter = null)
    {
        AnimData data = Timed(time, delayTime, interp, false, repeatType, repeatCount, callBack, parameter);
        (data.m_pathType, data.m_floatContral) = (pathType, radii);
        return LaunchMove(data, animObject, from, to, isLocal);
    }

    public static AnimData BezierMove(
        GameObject animObject, Vector3 from, Vector3 to, float time, float[]? radii, float delayTime = 0,
        InterpType interp = InterpType.Default, bool isLocal = true, PathType pathType = PathType.Bezier2,
        AnimCallBack? callBack = null, object[]? parameter = null) =>
        BezierMove(animObject, from, to, time, radii, RepeatType.Once, 1, delayTime, interp, isLocal, pathType, callBack, parameter);

    /// <summary>
    /// Passes a repeat count of 1, not Endless. A caller who wants another count needs the longer
    /// radii overload with a null start.
    /// </summary>
    public static AnimData BezierMove(
        GameObject animObject, Vector3 to, float time, RepeatType repeatType, float[]? radii, InterpType interp = InterpType.Default,
        float delayTime = 0, bool isLocal = true, PathType pathType = PathType.Bezier2, AnimCallBack? callBack = null,
        object[]? parameter = null) =>
        BezierMove(animObject, null, to, time, radii, repeatType, 1, delayTime, interp, isLocal, pathType, callBack, parameter);
}
