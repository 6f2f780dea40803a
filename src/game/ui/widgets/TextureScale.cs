using System.Threading.Tasks;
using OrvelEngine;

namespace Craterfall.UI;

/// <summary>Rescales a texture in place, sharing the rows among the processor's cores.</summary>
public static class TextureScale
{
    public static void Point(Texture2D tex, int newWidth, int newHeight) => ThreadedScale(tex, newWidth, newHeight, useBilinear: false);

    public static void Bilinear(Texture2D tex, int newWidth, int newHeight) => ThreadedScale(tex, newWidth, newHeight, useBilinear: true);

    private static void ThreadedScale(Texture2D tex, int newWidth, int newHeight, bool useBilinear)
    {
        var source = new Source(tex.GetPixels(), tex.width, tex.height);
        var newColors = new Color[newWidth * newHeight];

        // Bilinear sampling spans the gaps between pixels, of which there is one fewer.
        int lessOne = useBilinear ? 1 : 0;
        float ratioX = (float)(tex.width - lessOne) / newWidth;
        float ratioY = (float)(tex.height - lessOne) / newHeight;
        Parallel.For(0, newHeight, y =>
        {
            for (int x = 0; x < newWidth; x++)
            {
                newColors[y * newWidth + x] = useBilinear
                    ? source.Blend(x * ratioX, y * ratioY)
                    : source[(int)(x * ratioX), (int)(y * ratioY)];
            }
        });

        tex.Resize(newWidth, newHeight);
        tex.SetPixels(newColors);
        tex.Apply();
    }

    private readonly record struct Source(Color[] texColors, int Width, int Height)
    {
        // Clamped: a source one pixel wide or high has no neighbour to blend with, and bilinear sampling would read past its pixels.
        public Color this[int x, int y] => texColors[Math.Min(y, Height - 1) * Width + Math.Min(x, Width - 1)];

        public Color Blend(float x, float y)
        {
            (int left, int bottom) = ((int)x, (int)y);
            Color lower = Color.Lerp(this[left, bottom], this[left + 1, bottom], x - left);
            Color upper = Color.Lerp(this[left, bottom + 1], this[left + 1, bottom + 1], x - left);
            return Color.Lerp(lower, upper, y - bottom);
        }
    }
}
