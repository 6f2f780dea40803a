namespace OrvelEngine.Rendering;

/// <summary>What one camera draws in a frame: its world, through its effect, and then its share of the interface.</summary>
public sealed class CameraPass
{
    private static readonly Comparison<Sighting> s_drawOrder = static (a, b) => a.Key.CompareTo(b.Key);

    private readonly List<Sighting> _seen = [];

    public Camera Camera { get; private set; } = null!;

    public Viewpoint View { get; private set; }

    /// <summary>In world space.</summary>
    public DrawBatch World { get; } = new();

    /// <summary>In screen space.</summary>
    public DrawBatch Interface { get; } = new();

    internal void Fill(Camera camera)
    {
        Camera = camera;
        var view = View = camera.viewpoint;
        World.Clear();
        Interface.Clear();
        foreach (var renderer in Renderer.Enabled)
        {
            if (Layers.Contains(camera.cullingMask, renderer.gameObject.layer) && renderer.HasContent)
            {
                _seen.Add(Sight(renderer, view.DepthOf(renderer.transform.position)));
            }
        }

        _seen.Sort(s_drawOrder);
        foreach (var sighting in _seen)
        {
            sighting.Renderer.Draw(World, view);
        }

        _seen.Clear();
    }

    // Near opaque things go first, so that what they hide is never shaded; blended things must go from far to near.
    private Sighting Sight(Renderer renderer, float depth)
    {
        bool blended = renderer.sharedMaterial.blend != BlendMode.Opaque;
        return new Sighting(renderer, (blended, renderer.sortingOrder, blended ? -depth : depth, _seen.Count));
    }

    private readonly record struct Sighting(Renderer Renderer, (bool Blended, int Order, float Depth, int Arrival) Key);
}
