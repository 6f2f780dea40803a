namespace OrvelEngine;

/// <summary>Colours that blend into each other from 0 to 1.</summary>
public sealed class Gradient
{
    public static readonly Gradient White = new(Color.white);

    private readonly (float At, Color Color)[] _stops;

    /// <summary>Colours at even distances.</summary>
    public Gradient(params Color[] colors)
        : this([.. colors.Select((color, i) => (i / MathF.Max(1, colors.Length - 1), color))])
    {
    }

    /// <summary>Colours at given places, in rising order.</summary>
    public Gradient(params (float At, Color Color)[] stops)
    {
        ArgumentOutOfRangeException.ThrowIfZero(stops.Length);
        _stops = stops;
    }

    public Color Evaluate(float at)
    {
        for (int i = 1; i < _stops.Length; i++)
        {
            if (at < _stops[i].At)
            {
                return Color.Lerp(_stops[i - 1].Color, _stops[i].Color, Mathf.InverseLerp(_stops[i - 1].At, _stops[i].At, at));
            }
        }

        return _stops[^1].Color;
    }
}
