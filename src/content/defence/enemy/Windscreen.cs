using OrvelEngine;

namespace Craterfall.Content;

/// <summary>
/// Where the player sees what flies at the cockpit. An enemy missile's true path bends out of the narrow view after a second and
/// ends beside the camera. So it is shown at its true distance, but in a direction drawn in towards the middle of the screen.
/// </summary>
internal static class Windscreen
{
    /// <summary>The tangent of the angle that nothing is shown beyond; the screen's side is at 0.32.</summary>
    private const float Widest = 0.25f;

    private const float SpiralDegrees = 230f;
    private const float WeaveDegrees = 70f;
    private const float WeaveRate = 0.45f;

    public static Vector3 Show(Transform camera, Vector3 point)
    {
        var offset = camera.InverseTransformPoint(point);
        var planet = camera.InverseTransformPoint(Vector3.zero);
        var nearness = Mathf.Clamp01(1f - offset.magnitude / planet.magnitude);
        var aside = (Vector2)(offset.normalized - planet.normalized);

        // It spirals out round the planet and closes in for the hit. The slow weave gives each missile a path of its own.
        var reach = Widest * MathF.Tanh(aside.magnitude / Widest * 1.6f) * (1f - 0.8f * nearness * nearness * nearness);
        var weave = Quaternion.AngleAxis(nearness * (WeaveDegrees * MathF.Sin(Time.time * WeaveRate) + SpiralDegrees), Vector3.forward);
        var slope = weave * (Vector3)aside.normalized * reach + planet / planet.z;
        return camera.TransformPoint(slope.normalized * offset.magnitude);
    }
}
