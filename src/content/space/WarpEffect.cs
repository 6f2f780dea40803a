using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The look of the jump between planets.</summary>
public static class WarpEffect
{
    /// <summary>A full-screen material that stretches the picture into a tunnel of light as "_RotScale" rises from 0 to 40.</summary>
    public static Material Material() => new(Shader.Find("warp"));
}
