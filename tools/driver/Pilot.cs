using Craterfall.Flying;
using OrvelEngine;

namespace Craterfall.Driver;

/// <summary>
/// Steers a ship as a careful player would. It goes by what is on the screen alone, expects everything to fly straight on, and
/// makes for the safest place from which there is something to shoot or collect.
/// </summary>
/// <param name="framesPerDecision">How seldom it makes up its mind: at 3 it is hardly ever hit, at 20 now and then.</param>
public sealed class Pilot(int framesPerDecision = 3)
{
    private const float Foresight = 0.9f;
    private const float ForesightStep = 0.06f;
    private const float Clearance = 0.4f;
    private const float HomeHeight = -5.2f;
    private const float Reach = 4.1f;
    private const float ScreenTop = 8.5f;
    private const float CrashCost = 400f;
    private const float HitCost = 60f;

    private Dictionary<Collider2D, Vector2> _lastSeen = [];
    private Vector2 _goal = new(0, HomeHeight);
    private int _frames;

    /// <summary>Where on the screen to hold the pointer. Ask once in every frame.</summary>
    public Vector2 Steer(PlayerShip ship)
    {
        var things = Look();
        if (_frames++ % framesPerDecision == 0)
        {
            var (here, radius) = ((Vector2)ship.transform.position, ship.gameObject.RequireComponent<CircleCollider2D>().radius);
            var wish = Wish(here, things);
            var dangers = things.FindAll(thing => thing.Tag is FlightTags.EnemyShot or FlightTags.EnemyShip);
            _goal = Choices(here, wish)
                .MinBy(goal => (goal - wish).magnitude + dangers.Sum(danger => Risk(here, goal, ship.speed, radius, danger)));
        }

        return Camera.main!.WorldToScreenPoint(_goal);
    }

    private static IEnumerable<Vector2> Choices(Vector2 here, Vector2 wish) =>
        from x in Enumerable.Range(-6, 13)
        from y in Enumerable.Range(-1, 3)
        from start in x == 0 && y == 0 ? new[] { here, wish } : [here]
        select new Vector2(Math.Clamp(start.x + (x * 0.5f), -Reach, Reach), Math.Clamp(start.y + (y * 1.2f), -6.4f, 0f));

    /// <summary>Under a pickup that is near, or else where its shots will meet the lowest opponent.</summary>
    private static Vector2 Wish(Vector2 here, List<Thing> things)
    {
        var pickup = things.Find(thing => thing is { Tag: FlightTags.HealthPickup or FlightTags.WeaponPickup, Place.y: < -1 and > -7 });
        if (pickup is not null)
        {
            return new Vector2(pickup.Place.x, Math.Min(pickup.Place.y, -4f));
        }

        var target = things.Where(thing => thing.Tag == FlightTags.EnemyShip && thing.Place.y > here.y + 2 && Math.Abs(thing.Place.x) < Reach)
            .MinBy(thing => thing.Place.y);
        var flightTime = target is null ? 0 : (target.Place.y - here.y) / (FirePattern.ShotSpeed - Math.Min(target.Velocity.y, 0));
        return new Vector2(target is null ? 0 : Math.Clamp(target.Place.x + (target.Velocity.x * flightTime), -Reach, Reach), HomeHeight);
    }

    private static float Risk(Vector2 here, Vector2 goal, float speed, float radius, Thing danger)
    {
        var isBody = danger.Tag == FlightTags.EnemyShip;
        var worst = 0f;
        for (var time = ForesightStep; time <= Foresight; time += ForesightStep)
        {
            var apart = Vector2.MoveTowards(here, goal, speed * time) - (danger.Place + (danger.Velocity * time));
            var gap = apart.magnitude - radius - danger.Radius;
            worst = Math.Max(worst, Mathf.Clamp01(1 - (gap / (isBody ? Clearance * 2 : Clearance))) / (1 + (3 * time)));
        }

        return worst * (isBody ? CrashCost : HitCost);
    }

    private List<Thing> Look()
    {
        var shapes = EngineObject.FindObjectsOfType<CircleCollider2D>().Where(shape => shape.transform.position.y < ScreenTop).ToList();
        var things = shapes.ConvertAll(shape => new Thing(shape.gameObject.tag, shape.transform.position, VelocityOf(shape), shape.radius));
        _lastSeen = shapes.ToDictionary(Collider2D (shape) => shape, shape => (Vector2)shape.transform.position);
        return things;
    }

    private Vector2 VelocityOf(Collider2D shape) => _lastSeen.TryGetValue(shape, out var before) && Time.deltaTime > 0
        ? ((Vector2)shape.transform.position - before) / Time.deltaTime
        : Vector2.zero;

    private sealed record Thing(string Tag, Vector2 Place, Vector2 Velocity, float Radius);
}
