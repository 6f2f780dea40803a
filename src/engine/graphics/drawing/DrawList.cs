using System.Runtime.InteropServices;
using OrvelEngine.ImmediateMode;
using OrvelEngine.UI;

namespace OrvelEngine.Rendering;

/// <summary>Everything visible in a frame, in drawing order. The engine fills it and a host draws it; one list serves every frame.</summary>
public sealed class DrawList
{
    private readonly List<Camera> _cameras = [];
    private readonly List<CameraPass> _passes = [];

    /// <summary>The cameras that draw into textures, then those that draw on the screen, each by depth.</summary>
    public ReadOnlySpan<CameraPass> Passes => CollectionsMarshal.AsSpan(_passes)[.._cameras.Count];

    /// <summary>In screen space, above every camera.</summary>
    public DrawBatch Overlay { get; } = new();

    /// <summary>Lists the world as it stands.</summary>
    public void Fill()
    {
        _cameras.Clear();
        _cameras.AddRange(Camera.Enabled);
        _cameras.Sort(static (a, b) => Rank(a).CompareTo(Rank(b)));
        for (int i = 0; i < _cameras.Count; i++)
        {
            if (i == _passes.Count)
            {
                _passes.Add(new CameraPass());
            }

            _passes[i].Fill(_cameras[i]);
        }

        Overlay.Clear();
        CanvasRenderer.Fill(this);
        GuiFrame.Draw(Overlay);
    }

    private static (bool OnScreen, float Depth, int Age) Rank(Camera camera) =>
        (camera.targetTexture is null, camera.depth, camera.instanceId);
}
