using OrvelEngine;

namespace Craterfall.Desktop;

/// <summary>The inside of a window, in pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Smallest = new(90, 160);

    private const int LargestSide = 8192;

    /// <summary>The largest area of the game's proportions that fits, in the middle. What is left over are the bars.</summary>
    public PixelBlock Picture
    {
        get
        {
            var scale = MathF.Min((float)Width / Screen.width, (float)Height / Screen.height);
            var (width, height) = (Math.Max(1, Mathf.RoundToInt(Screen.width * scale)), Math.Max(1, Mathf.RoundToInt(Screen.height * scale)));
            return new PixelBlock((Width - width) / 2, (Height - height) / 2, width, height);
        }
    }

    /// <summary>Reads "540x960". None for anything else, and for sizes that no window can have.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second] && int.TryParse(first, out var width) && int.TryParse(second, out var height)
        && width >= Smallest.Width && height >= Smallest.Height && Math.Max(width, height) <= LargestSide
            ? new WindowSize(width, height)
            : null;

    /// <summary>The point of the game's screen under a pixel that is counted from the window's top left corner.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var picture = Picture;
        return new Vector2((x - picture.X) * Screen.width / picture.Width, (Height - y - picture.Y) * Screen.height / picture.Height);
    }
}
