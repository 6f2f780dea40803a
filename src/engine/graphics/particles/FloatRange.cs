namespace OrvelEngine;

/// <summary>The bounds of a random value. Written as one number or as a pair: <c>2</c>, <c>(0.5f, 1.5f)</c>.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Pick(Random random) => Min + (Max - Min) * random.NextSingle();
}
