using OrvelEngine;

namespace Craterfall.Content;

/// <summary>One world's appearance. Its maps and its picker picture are both made from this.</summary>
internal abstract class PlanetLook
{
    /// <summary>The colour of the air at the rim; the alpha is how thick it is.</summary>
    public abstract Color Air { get; }

    public virtual Color Clouds => Color.white;

    /// <summary>The colour of the ground's own light; the alpha is how much of it shows by day.</summary>
    public virtual Color Glow => Color.clear;

    public virtual RingSystem? Rings => null;

    /// <summary>The surface in a direction from the centre. Called on many threads at once.</summary>
    public abstract SurfacePoint At(Vector3 direction);

    /// <summary>The direction of the place that is first seen at (x, y) on the planet's disc, each from -1 to 1.</summary>
    protected static Vector3 FirstSeenAt(float x, float y) => SpaceScenery.OpeningView * new Vector3(x, y, -MathF.Sqrt(1f - x * x - y * y));
}
