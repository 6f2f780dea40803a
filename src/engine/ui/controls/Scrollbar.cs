namespace OrvelEngine.UI;

/// <summary>A handle of some length that slides along a track, giving a value from 0 to 1.</summary>
public class Scrollbar : TrackControl
{
    private float _heldAt;

    /// <summary>The handle's length as a share of the track.</summary>
    [field: Serialized]
    public float size
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Mathf.Clamp01(value);
            PlaceParts();
        }
    } = 0.2f;

    private float HandleStart => value * (1 - size);

    protected override float Limit(float wanted) => Mathf.Clamp01(wanted);

    protected override void PlaceParts() => Span(handleRect, HandleStart, HandleStart + size);

    // The handle keeps the point it was taken by; a press beside it brings its middle there.
    protected override void Grab(float share) =>
        _heldAt = share >= HandleStart && share <= HandleStart + size ? share - HandleStart : size / 2;

    protected override void MoveTo(float share)
    {
        if (size < 1)
        {
            value = (share - _heldAt) / (1 - size);
        }
    }
}
