namespace OrvelEngine;

/// <summary>A rectangle of whole texels, from its bottom left corner.</summary>
public readonly record struct PixelBlock(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The smallest block that holds both.</summary>
    public PixelBlock Union(PixelBlock other)
    {
        if (IsEmpty || other.IsEmpty)
        {
            return IsEmpty ? other : this;
        }

        int left = Math.Min(X, other.X);
        int bottom = Math.Min(Y, other.Y);
        int right = Math.Max(X + Width, other.X + other.Width);
        int top = Math.Max(Y + Height, other.Y + other.Height);
        return new PixelBlock(left, bottom, right - left, top - bottom);
    }
}
