/*
 * Treats every 3D collider as a ball, for ray tests and contacts alike. Raycast walks the
 * tracker's shapes and measures each through Ball.Of. Step runs the tracker, which is given
 * Ball.Of, Ball.Touch and Tell, the last passing a contact on to the receiver's object as a
 * trigger or a collision.
 */
namespace OrvelEngine;

/// <summary>Ray tests and contacts in space.</summary>
public static class Physics
{
    internal static ContactTracker<Collider, Ball> Contacts { get; } = new(Ball.Of, Ball.Touch, Tell);

    /// <summary>The nearest hit, triggers included. A collider that the ray starts inside is passed over.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Layers.SeenByRays)
    {
        hit = default;
        for (var i = 0; i < Contacts.Shapes.Count; i++)
        {
            var collider = Contacts.Shapes[i];
            if (Layers.Contains(layerMask, collider.gameObject.layer) && Ball.Of(collider) is var ball
                && ball.DistanceAlong(ray) is { } distance && distance <= maxDistance)
            {
                var point = ray.GetPoint(distance);
                hit = new RaycastHit(collider, point, (point - ball.Center).normalized, distance);
                // Shrinking the reach leaves only hits at least as near to accept; at an equal
                // distance the later collider wins.
                maxDistance = distance;
            }
        }

        return hit.collider is not null;
    }

    internal static void Step() => Contacts.Step();

    private static void Tell(Collider receiver, Ball own, Collider other, Ball theirs)
    {
        if (receiver.isTrigger || other.isTrigger)
        {
            Behaviour.Hooks.Send(receiver.gameObject, Behaviour.Hooks.Trigger, other);
            return;
        }

        var normal = (own.Center - theirs.Center).normalized;
        // On the larger ball's surface, towards the smaller; with equal radii, on the other
        // collider's.
        var point = theirs.Radius >= own.Radius ? theirs.Center + normal * theirs.Radius : own.Center - normal * own.Radius;
        Behaviour.Hooks.Send(receiver.gameObject, Behaviour.Hooks.Collision, new Collision(other, point, normal));
    }

    internal readonly record struct Ball(Vector3 Center, float Radius, bool HasBody)
    {
        public static Ball Of(Collider collider) => new(collider.worldCenter, collider.worldRadius, collider.hasBody);

        public static bool Touch(Ball a, Ball b) =>
            (a.HasBody || b.HasBody) && (a.Center - b.Center).sqrMagnitude <= (a.Radius + b.Radius) * (a.Radius + b.Radius);

        /// <summary>
        /// Needs a ray direction of length 1. With radius 1 and a centre 5 straight ahead, outside
        /// is 24 and halfChordSquared 25 - 24 = 1, so the ray enters at 5 - 1 = 4. A negative
        /// halfChordSquared means the line misses.
        /// </summary>
        public float? DistanceAlong(Ray ray)
        {
            var toCenter = Center - ray.origin;
            var nearest = Vector3.Dot(toCenter, ray.direction);
            var outside = toCenter.sqrMagnitude - Radius * Radius;
            var halfChordSquared = nearest * nearest - outside;
            return outside < 0f || nearest < 0f || halfChordSquared < 0f ? null : nearest - MathF.Sqrt(halfChordSquared);
        }
    }
}
