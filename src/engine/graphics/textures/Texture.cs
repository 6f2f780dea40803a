namespace OrvelEngine;

/// <summary>A picture that a material or the interface can show. Its origin is the bottom left corner.</summary>
public abstract class Texture : EngineObject
{
    public abstract int width { get; }

    public abstract int height { get; }

    /// <summary>What lies beyond the left and right edges.</summary>
    public TextureWrap wrapU { get; set; }

    /// <summary>What lies beyond the top and bottom edges.</summary>
    public TextureWrap wrapV { get; set; }

    /// <summary>Sets both directions at once.</summary>
    public TextureWrap wrap
    {
        set => wrapU = wrapV = value;
    }
}

/// <summary>How a texture continues outside the range 0 to 1.</summary>
public enum TextureWrap
{
    Clamp,
    Repeat,
}
