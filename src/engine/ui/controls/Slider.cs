namespace OrvelEngine.UI;

/// <summary>A number between two limits, shown by a fill and a handle. Without a handle or a hit area it is a progress bar.</summary>
public class Slider : TrackControl
{
    /// <summary>Stretched over the value's share of its parent.</summary>
    public RectTransform? fillRect;

    [field: Serialized]
    public float minValue { get; set => ChangeLimit(ref field, value); }

    [field: Serialized]
    public float maxValue { get; set => ChangeLimit(ref field, value); } = 1;

    public float normalizedValue
    {
        get => Mathf.InverseLerp(minValue, maxValue, value);
        set => this.value = Mathf.Lerp(minValue, maxValue, value);
    }

    protected override float Limit(float wanted) => Mathf.Clamp(wanted, minValue, maxValue);

    protected override void MoveTo(float share) => normalizedValue = share;

    protected override void PlaceParts()
    {
        Span(fillRect, 0, normalizedValue);
        Span(handleRect, normalizedValue, normalizedValue);
    }

    private void ChangeLimit(ref float limit, float newLimit)
    {
        limit = newLimit;
        SetValueWithoutNotify(value);
    }
}
