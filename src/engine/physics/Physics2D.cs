/*
 * Reports contacts between 2D colliders, all of them as triggers: Step runs the tracker, which is
 * given Of to measure a collider as a rounded box and Touch to compare two.
 */
namespace OrvelEngine;

/// <summary>Contacts in the x-y plane.</summary>
internal static class Physics2D
{
    public static ContactTracker<Collider2D, RoundedBox> Contacts { get; } = new(RoundedBox.Of, RoundedBox.Touch,
        static (receiver, _, other, _) => Behaviour.Hooks.Send(receiver.gameObject, Behaviour.Hooks.Trigger2D, other));

    public static void Step() => Contacts.Step();

    internal readonly record struct RoundedBox(Vector2 Center, Vector2 HalfSize, float Rounding, bool HasBody)
    {
        public static RoundedBox Of(Collider2D collider)
        {
            var (halfSize, rounding) = collider.Outline(Absolute(collider.transform.lossyScale));
            return new RoundedBox(collider.transform.TransformPoint(collider.offset), halfSize, rounding, collider.GetComponent<Body2D>() is not null);
        }

        public static bool Touch(RoundedBox a, RoundedBox b)
        {
            // The space between the boxes on each axis, zero where they overlap. With centres (3,
            // 0) apart and half sizes of 1, the gap is (1, 0), which roundings of 0.5 each just
            // bridge.
            var gap = Vector2.Max(Absolute(a.Center - b.Center) - a.HalfSize - b.HalfSize, Vector2.zero);
            return (a.HasBody || b.HasBody) && gap.sqrMagnitude <= (a.Rounding + b.Rounding) * (a.Rounding + b.Rounding);
        }

        private static Vector2 Absolute(Vector2 v) => Vector2.Max(v, -v);
    }
}
