using System.Threading.Tasks;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>A value for every texel of a texture that wraps a sphere.</summary>
internal sealed class SphereMap<T>
{
    private readonly T[] _values;
    private readonly int _width;
    private readonly int _height;

    public SphereMap(int width, Func<Vector3, T> valueAt)
    {
        (_width, _height) = (width, width / 2);
        _values = new T[_width * _height];
        SphereMap.ForEachRow(_height, y =>
        {
            for (var x = 0; x < _width; x++)
            {
                _values[y * _width + x] = valueAt(SphereMapping.ToDirection(new Vector2((x + 0.5f) / _width, (y + 0.5f) / _height)));
            }
        });
    }

    public Color32[] Paint(Func<T, Color32> colorOf) => Array.ConvertAll(_values, value => colorOf(value));

    /// <summary>Paints with the slope at hand: eastwards and northwards, each from 0 to 1 with level ground at 0.5.</summary>
    public Color32[] Paint(Func<T, float> heightOf, Func<T, Vector2, Color32> colorOf)
    {
        var pixels = new Color32[_values.Length];
        var step = MathF.PI / _height;
        SphereMap.ForEachRow(_height, y =>
        {
            var (row, below, above) = (y * _width, Math.Max(y - 1, 0) * _width, Math.Min(y + 1, _height - 1) * _width);
            var eastStep = step * MathF.Sin((y + 0.5f) * step);
            for (var x = 0; x < _width; x++)
            {
                var east = heightOf(_values[row + (x + 1) % _width]) - heightOf(_values[row + (x + _width - 1) % _width]);
                var north = heightOf(_values[above + x]) - heightOf(_values[below + x]);
                pixels[row + x] = colorOf(_values[row + x], new Vector2(0.5f + east / (4f * eastStep), 0.5f + north / (4f * step)));
            }
        });
        return pixels;
    }
}

/// <summary>What the textures that wrap a planet have in common.</summary>
internal static class SphereMap
{
    /// <summary>Small enough to be made within a frame.</summary>
    public const int PreviewWidth = 120;

    /// <summary>No width is a power of two, like the preview's: some drivers would compile the shader anew for the other kind.</summary>
    private const int WidthStep = 320;

    /// <summary>The screen units round a planet's equator, at the scale that its middle has in play.</summary>
    private const float Circumference = 2500f;

    // Half the cores stay free for the frames that go on meanwhile.
    private static readonly ParallelOptions s_workers = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
    private static readonly ParallelOptions s_alone = new() { MaxDegreeOfParallelism = 1 };

    /// <summary>The width that gives about one texel to a pixel of this window.</summary>
    public static int SharpWidth => Math.Clamp(Mathf.CeilToInt(Circumference * Screen.pixelScale / WidthStep), 3, 7) * WidthStep;

    public static Texture2D Texture(int width, Func<Color32[]> generate, Texture2D? preview = null) =>
        new(width, width / 2, generate) { wrapU = TextureWrap.Repeat, alphaIsData = true, preview = preview };

    /// <summary>A preview is made inside a frame, which must not wait for workers that are busy with the full maps.</summary>
    public static void ForEachRow(int rows, Action<int> work) => Parallel.For(0, rows, rows * 2 > PreviewWidth ? s_workers : s_alone, work);
}
