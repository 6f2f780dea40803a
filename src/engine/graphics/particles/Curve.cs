namespace OrvelEngine;

/// <summary>Values at even distances from 0 to 1, joined by straight lines.</summary>
public sealed class Curve(params float[] values)
{
    public static readonly Curve One = new(1);

    public float Evaluate(float at)
    {
        float place = Mathf.Clamp01(at) * (values.Length - 1);
        int before = (int)place;
        return Mathf.Lerp(values[before], values[Math.Min(before + 1, values.Length - 1)], place - before);
    }
}
