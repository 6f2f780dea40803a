/*
 * Turns a share of elapsed time into an eased value. Ease turns away unknown types, gets the share
 * of the way from Share and scales it between the two ends. Many Out curves are the In curve
 * turned round, 1 - f(1 - u), and most two-part curves are joined by Halves, which calls Share
 * again with simple ones. Nothing is stored between calls.
 */
namespace Craterfall.UI;

/// <summary>The curves behind <see cref="InterpType"/>: each maps the elapsed share of the time to the share of the way.</summary>
public static class InterpCurves
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near u = 0.42 before it rises, and OutBack pass 1 by as much
    /// near u = 0.58.
    /// </summary>
    private const double Overshoot = 1.70158;
    /// <summary>
    /// Larger because InOutBack halves each part: a dip of about -0.2 becomes -0.1, the same as in
    /// InBack.
    /// </summary>
    private const double InOutOvershoot = Overshoot * 1.525;
    /// <summary>
    /// Close to 2^-10, about 0.00098, the value the bare power has at the far end. The small
    /// remainder is why exact 0 and 1 have their own cases.
    /// </summary>
    private const double ExpoMargin = 0.001;

    /// <summary>The value between <paramref name="from"/> and <paramref name="to"/>; 0 for a curve that does not exist.</summary>
    public static float Ease(InterpType type, float from, float to, float u) =>
        type is < InterpType.Default or > InterpType.OutInBounce ? 0 : (float)(from + ((double)to - from) * (float)Share(type, u));

    /// <summary>
    /// Only the last arm, for Default and Linear, clamps u; for the other curves it has to be
    /// within 0 to 1 already.
    /// </summary>
    private static double Share(InterpType type, double u) => type switch
    {
        InterpType.InBack => Back(u, Overshoot),
        InterpType.OutBack => 1 - Back(1 - u, Overshoot),
        InterpType.InOutBack => u < 0.5 ? Back(2 * u, InOutOvershoot) / 2 : 1 - Back(2 - 2 * u, InOutOvershoot) / 2,
        InterpType.OutInBack => Halves(InterpType.OutBack, InterpType.InBack, u),
        InterpType.InQuad => Math.Pow(u, 2),
        InterpType.OutQuad => 1 - Math.Pow(1 - u, 2),
        InterpType.InoutQuad => Halves(InterpType.InQuad, InterpType.OutQuad, u),
        InterpType.InCubic => Math.Pow(u, 3),
        InterpType.OutCubic => 1 - Math.Pow(1 - u, 3),
        InterpType.InoutCubic => Halves(InterpType.InCubic, InterpType.OutCubic, u),
        InterpType.OutInCubic => Halves(InterpType.OutCubic, InterpType.InCubic, u),
        InterpType.InQuart => Math.Pow(u, 4),
        InterpType.OutQuart => 1 - Math.Pow(1 - u, 4),
        InterpType.InOutQuart => Halves(InterpType.InQuart, InterpType.OutQuart, u),
        InterpType.OutInQuart => Halves(InterpType.OutQuart, InterpType.InQuart, u),
        InterpType.InQuint => Math.Pow(u, 5),
        InterpType.OutQuint => 1 - Math.Pow(1 - u, 5),
        InterpType.InOutQuint => Halves(InterpType.InQuint, InterpType.OutQuint, u),
        InterpType.OutInQuint => Halves(InterpType.OutQuint, InterpType.InQuint, u),
        InterpType.InSine => 1 - double.CosPi(u / 2),
        InterpType.OutSine => double.SinPi(u / 2),
        InterpType.InOutSine => Halves(InterpType.InSine, InterpType.OutSine, u),
        InterpType.OutInSine => Halves(InterpType.OutSine, InterpType.InSine, u),
        InterpType.InExpo => u == 0 ? 0 : Math.Pow(2, 10 * (u - 1)) - ExpoMargin,
        InterpType.OutExpo => u == 1 ? 1 : (1 + ExpoMargin) * (1 - Math.Pow(2, -10 * u)),
        InterpType.InOutExpo => InOutExpo(u),
        InterpType.OutInExpo => Halves(InterpType.OutExpo, InterpType.InExpo, u),
        InterpType.OutBounce => Bounce(u),
        InterpType.InBounce => 1 - Bounce(1 - u),
        InterpType.InOutBounce => Halves(InterpType.InBounce, InterpType.OutBounce, u),
        InterpType.OutInBounce => Halves(InterpType.OutBounce, InterpType.InBounce, u),
        _ => Math.Clamp(u, 0, 1),
    };

    /// <summary>
    /// Runs one curve in each half, at double speed and half height. InoutQuad gives 0.25 / 2 =
    /// 0.125 at u = 0.25, and 0.5 + 0.75 / 2 = 0.875 at u = 0.75.
    /// </summary>
    private static double Halves(InterpType first, InterpType second, double u) =>
        u < 0.5 ? Share(first, 2 * u) / 2 : 0.5 + Share(second, 2 * u - 1) / 2;

    private static double Back(double u, double overshoot) => u * u * (u + overshoot * (u - 1));

    /// <summary>
    /// Just under u = 1 the last arm gives about 1.00001, so 1 has its own case.
    /// </summary>
    private static double InOutExpo(double u) => u switch
    {
        < 0.5 => Share(InterpType.InExpo, 2 * u) / 2,
        1 => 1,
        _ => (1 + ExpoMargin / 2) / 2 * (2 - Math.Pow(2, -10 * (2 * u - 1))),
    };

    // Four arcs of one parabola, each a quarter as high as the one before; u * 2.75 measures time in units of the first fall.
    private static double Bounce(double u) => (u * 2.75) switch
    {
        < 1 and var t => t * t,
        < 2 and var t => Math.Pow(t - 1.5, 2) + 0.75,
        < 2.5 and var t => Math.Pow(t - 2.25, 2) + 0.9375,
        var t => Math.Pow(t - 2.625, 2) + 0.984375,
    };
}
