namespace OrvelEngine;

/// <summary>Finds the pairs of shapes that overlap now and did not in the step before.</summary>
/// <param name="measure">Takes a shape's place in the world, once a step.</param>
/// <param name="touch">Whether two measured shapes are in contact.</param>
/// <param name="tell">Tells the first shape's object that it has met the second.</param>
internal sealed class ContactTracker<TShape, TMeasure>(
    Func<TShape, TMeasure> measure,
    Func<TMeasure, TMeasure, bool> touch,
    Action<TShape, TMeasure, TShape, TMeasure> tell)
    where TShape : ContactShape
{
    private readonly List<TShape> _shapes = [];
    private readonly List<Sighting> _sightings = [];
    private readonly List<(Sighting A, Sighting B)> _beginning = [];
    private HashSet<(int, int)> _touching = [];
    private HashSet<(int, int)> _touchedBefore = [];

    public IReadOnlyList<TShape> Shapes => _shapes;

    public void SetPresent(TShape shape, bool present)
    {
        if (present)
        {
            _shapes.Add(shape);
        }
        else
        {
            _shapes.Remove(shape);
        }
    }

    public void Step()
    {
        FindBeginningContacts();
        foreach (var (a, b) in _beginning)
        {
            // An earlier contact may have parked either side. Once a contact stands, though, each side hears of it if it is still there.
            if (a.IsCurrent && b.IsCurrent)
            {
                tell(a.Shape, a.Measure, b.Shape, b.Measure);
                tell(b.Shape, b.Measure, a.Shape, a.Measure);
            }
        }

        _beginning.Clear();
        _sightings.Clear();
    }

    private void FindBeginningContacts()
    {
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
        foreach (var shape in _shapes)
        {
            var sighting = new Sighting(shape, shape.appearance, measure(shape));
            foreach (var earlier in _sightings)
            {
                var pair = (earlier.Appearance, sighting.Appearance);
                if (touch(earlier.Measure, sighting.Measure) && earlier.Shape.gameObject != shape.gameObject
                    && _touching.Add(pair) && !_touchedBefore.Contains(pair))
                {
                    _beginning.Add((sighting, earlier));
                }
            }

            _sightings.Add(sighting);
        }
    }

    private readonly record struct Sighting(TShape Shape, int Appearance, TMeasure Measure)
    {
        public bool IsCurrent => Shape.appearance == Appearance;
    }
}
