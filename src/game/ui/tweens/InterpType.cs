/*
 * Names the easing curves; InterpCurves.Ease returns 0 outside Default to OutInBounce, so a curve
 * added after OutInBounce needs that bound moved.
 */
namespace Craterfall.UI;

/// <summary>The easing curve of a tween.</summary>
public enum InterpType
{
    Default, Linear,
    InBack, OutBack, InOutBack, OutInBack,
    InQuad, OutQuad, InoutQuad,
    InCubic, OutCubic, InoutCubic, OutInCubic,
    InQuart, OutQuart, InOutQuart, OutInQuart,
    InQuint, OutQuint, InOutQuint, OutInQuint,
    InSine, OutSine, InOutSine, OutInSine,
    InExpo, OutExpo, InOutExpo, OutInExpo,
    OutBounce, InBounce, InOutBounce, OutInBounce,
}
