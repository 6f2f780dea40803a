namespace OrvelEngine;

/// <summary>A texture that a camera draws into. Its pixels exist on the graphics device only.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height, int depth = 24)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        this.width = width;
        this.height = height;
        this.depth = depth;
    }

    public override int width { get; }

    public override int height { get; }

    /// <summary>The depth buffer's precision in bits; 0 asks for none.</summary>
    public int depth { get; }
}
