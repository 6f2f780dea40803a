using System.Runtime.InteropServices;

namespace OrvelEngine.Rendering;

/// <summary>A corner of a batched triangle. The colour has straight alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector2 Uv, Color32 Color)
{
    /// <summary>A corner on the screen.</summary>
    public Vertex(float x, float y, Vector2 uv, Color32 color)
        : this(new Vector3(x, y, 0), uv, color)
    {
    }
}
