using OrvelEngine;

namespace Craterfall.Sdk;

/// <summary>Zigzags an object about its place. Shakes on one object add up, and when the last ends it is exactly where it was.</summary>
internal sealed class PositionShake : Tween
{
    private static readonly Dictionary<Transform, Shaken> s_shaken = [];

    private readonly Shaken _shaken;
    private readonly Vector3[] _stops;
    private Vector3 _offset;

    public PositionShake(Transform target, float duration, float strength, int vibrato, float randomness, bool fadeOut)
    {
        Duration = duration;
        _stops = PlanStops(Math.Max(2, (int)(vibrato * duration)), strength, randomness, fadeOut);
        _shaken = s_shaken.GetValueOrDefault(target) ?? (s_shaken[target] = new Shaken(target));
        _shaken.Shakes.Add(this);
    }

    protected internal override void Apply(float progress)
    {
        var along = progress * (_stops.Length - 1);
        var leg = Math.Min((int)along, _stops.Length - 2);
        _offset = Vector3.Lerp(_stops[leg], _stops[leg + 1], along - leg);
        _shaken.Place();
    }

    protected override void OnEnded()
    {
        _shaken.Shakes.Remove(this);
        _shaken.Place();
        if (_shaken.Shakes.Count == 0)
        {
            s_shaken.Remove(_shaken.Transform);
        }
    }

    /// <summary>Each swing goes roughly opposite to the one before; the first and last stop are the rest position.</summary>
    private static Vector3[] PlanStops(int legs, float strength, float randomness, bool fadeOut)
    {
        var stops = new Vector3[legs + 1];
        var direction = Rand.onUnitSphere;
        for (var i = 1; i < legs; i++)
        {
            direction = Quaternion.AngleAxis(Rand.Range(-randomness, randomness), Rand.onUnitSphere) * -direction;
            stops[i] = direction * strength * (fadeOut ? 1f - (i - 1f) / legs : 1f);
        }

        return stops;
    }

    private sealed class Shaken(Transform transform)
    {
        private Vector3 _rest = transform.localPosition;
        private Vector3 _placed = transform.localPosition;

        public Transform Transform => transform;
        public List<PositionShake> Shakes { get; } = [];

        public void Place()
        {
            if (!transform.Exists())
            {
                return;
            }

            // If somebody else has moved the object meanwhile, that is its new place.
            _placed = _rest = transform.localPosition.Equals(_placed) ? _rest : transform.localPosition;
            foreach (var shake in Shakes)
            {
                _placed += shake._offset;
            }

            transform.localPosition = _placed;
        }
    }
}
