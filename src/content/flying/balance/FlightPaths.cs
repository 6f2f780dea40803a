using OrvelEngine;

namespace Craterfall.Content;

/// <summary>Turns a planned curve into a path template. Templates are kept for later flights.</summary>
internal static class FlightPaths
{
    private const int SamplesPerSpan = 48;

    // A follower stops on each waypoint and loses the rest of that frame's step. Just under a whole number of steps apart, that is
    // too little to see. A circuit is long, and makes do with fewer waypoints.
    private const float StepsApart = 3.88f;
    private const float StepsApartOnCircuit = 9.88f;

    private static readonly Dictionary<(PathPlan, int, float, float), GameObject> s_templates = [];

    public static GameObject Of(PathPlan plan, int side, float lane, float speed)
    {
        if (s_templates.TryGetValue((plan, side, lane, speed), out GameObject? known))
        {
            return known;
        }

        return s_templates[(plan, side, lane, speed)] = Lay(Points(plan, side, lane), plan, speed);
    }

    private static Vector2[] Points(PathPlan plan, int side, float lane) =>
    [
        .. plan.Points.Concat(Enumerable.Repeat(plan.Circuit, plan.Laps).SelectMany(lap => lap))
            .Select(point => new Vector2((point[0] * side) + lane, point[1])),
    ];

    private static GameObject Lay(Vector2[] points, PathPlan plan, float speed)
    {
        float spacing = speed / Application.targetFrameRate * (plan.Laps > 0 ? StepsApartOnCircuit : StepsApart);
        return Template.Build(() => Build(Evenly(CurveThrough(points), spacing)));
    }

    private static GameObject Build(IEnumerable<Vector2> waypoints)
    {
        var path = new GameObject("Path");
        foreach (Vector2 waypoint in waypoints)
        {
            path.AddChild("Waypoint").transform.localPosition = waypoint;
        }

        return path;
    }

    /// <summary>A Catmull-Rom spline, finely sampled.</summary>
    private static IEnumerable<Vector2> CurveThrough(Vector2[] points)
    {
        for (int span = 0; span < points.Length - 1; span++)
        {
            (Vector2 a, Vector2 b) = (points[Math.Max(span - 1, 0)], points[span]);
            (Vector2 c, Vector2 d) = (points[span + 1], points[Math.Min(span + 2, points.Length - 1)]);
            for (int sample = 0; sample <= SamplesPerSpan; sample++)
            {
                float t = (float)sample / SamplesPerSpan;
                yield return b + (((c - a) + (((a * 2) - (b * 5) + (c * 4) - d + ((((b - c) * 3) + d - a) * t)) * t)) * (t / 2));
            }
        }
    }

    private static List<Vector2> Evenly(IEnumerable<Vector2> curve, float spacing)
    {
        List<Vector2> waypoints = [];
        Vector2 end = default;
        foreach (Vector2 point in curve)
        {
            if (waypoints.Count == 0)
            {
                waypoints.Add(point);
            }

            while ((point - waypoints[^1]).magnitude >= spacing)
            {
                waypoints.Add(Vector2.MoveTowards(waypoints[^1], point, spacing));
            }

            end = point;
        }

        waypoints.Add(end);
        return waypoints;
    }
}
