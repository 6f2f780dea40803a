using OrvelEngine;
using OrvelEngine.Rendering;
using Matrix4x4 = System.Numerics.Matrix4x4;
using Rlgl = Raylib_cs.Rlgl;

namespace Craterfall.Desktop;

/// <summary>Carries out the commands of a batch on the bound frame buffer.</summary>
internal sealed class BatchRenderer(GpuResources resources) : IDisposable
{
    /// <summary>About a planet's worth: a software device's largest single piece of work in a frame.</summary>
    private const int TrianglesSentAhead = 10_000;

    private readonly VertexStream _stream = new();
    private readonly DrawMerger _merger = new();
    private readonly Func<Shader, bool> _placesVerticesAsGiven = shader => resources.Programs[shader].PlacesVerticesAsGiven;
    private int _trianglesUntilSent;

    /// <summary>The values of <c>common.glsl</c> that belong to no material.</summary>
    public MaterialPropertyBlock Globals { get; } = new();

    /// <summary>Set, each draw is timed into it under <see cref="Pass"/>.</summary>
    public DrawProfile? Profile { get; set; }

    public string Pass { get; set; } = "";

    /// <summary>Draws a batch that lies in the world, where nearer things hide farther ones.</summary>
    public void DrawWorld(DrawBatch batch, in Matrix4x4 worldToClip, PixelBlock area)
    {
        _merger.Merge(batch);
        Draw(batch.Vertices, _merger.Gathered, _merger.Commands, worldToClip, area, hasDepth: true);
    }

    /// <summary>Draws a batch that lies on the screen, which <paramref name="area"/> shows whole.</summary>
    public void DrawScreen(DrawBatch batch, PixelBlock area)
    {
        var screenToClip = Matrix4x4.CreateScale(2f / Screen.width, 2f / Screen.height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        _merger.Merge(batch, _placesVerticesAsGiven, (float)Screen.width / area.Width);
        Draw(batch.Vertices, _merger.Gathered, _merger.Commands, screenToClip, area, hasDepth: false);
    }

    /// <summary>The frame's first meshes, until they come to <see cref="TrianglesSentAhead"/>, are handed to the device early.</summary>
    public void BeginFrame() => _trianglesUntilSent = TrianglesSentAhead;

    public void Dispose() => _stream.Dispose();

    private void Draw(
        ReadOnlySpan<Vertex> vertices, ReadOnlySpan<Vertex> gathered, ReadOnlySpan<DrawCommand> commands, in Matrix4x4 toClip, PixelBlock area, bool hasDepth)
    {
        _stream.Upload(vertices, gathered);
        foreach (ref readonly var command in commands)
        {
            var mainTexture = MainTexture(command);
            var program = resources.Programs[command.Material.shader];
            if (mainTexture is null || mainTexture == Texture2D.white)
            {
                program = program.Untextured;
            }

            if (!program.IsValid)
            {
                continue;
            }

            Profile?.Begin();
            GlState.Apply(command.Material, hasDepth);
            GlState.Clip(command.Clip is { } clip ? ToPixels(clip, area) : null);
            BindTextures(program, command, mainTexture);
            program.Use(command.ObjectToWorld, toClip, [command.Properties, command.Material.properties, Globals]);
            if (command.Mesh is { } mesh)
            {
                SendAhead(resources.Meshes[mesh].Draw());
            }
            else
            {
                _stream.Draw(command.FirstVertex, command.VertexCount);
            }

            Profile?.End(Pass, command.Material.shader.name);
        }

        GlState.Clip(null);
    }

    // Without a graphics card, the frame's first heavy draws are handed over as soon as they are sent, so that their tiles are shaded
    // while the rest of the frame is sorted. Once a frame: a software device holds only a few pieces of work, and one handed over
    // while all are busy waits for the oldest to be done. A profile finishes every draw by itself, and there a hand-over would count
    // the tiles as sending.
    private void SendAhead(int triangles)
    {
        if (Profile is null && _trianglesUntilSent > 0 && (_trianglesUntilSent -= triangles) <= 0)
        {
            GlState.Send();
        }
    }

    private static PixelBlock ToPixels(Rect clip, PixelBlock area)
    {
        clip = clip.Intersect(new Rect(0, 0, Screen.width, Screen.height));
        var (scaleX, scaleY) = ((float)area.Width / Screen.width, (float)area.Height / Screen.height);
        var (left, bottom) = (Mathf.RoundToInt(clip.xMin * scaleX), Mathf.RoundToInt(clip.yMin * scaleY));
        var (right, top) = (Mathf.RoundToInt(clip.xMax * scaleX), Mathf.RoundToInt(clip.yMax * scaleY));
        return new PixelBlock(area.X + left, area.Y + bottom, right - left, top - bottom);
    }

    private static Texture? MainTexture(in DrawCommand command) =>
        command.Texture ?? command.Properties?.GetTexture(ShaderProperty.MainTexture) ?? command.Material.GetTexture(ShaderProperty.MainTexture);

    private void BindTextures(GpuProgram program, in DrawCommand command, Texture? mainTexture)
    {
        for (var slot = 0; slot < program.Textures.Count; slot++)
        {
            var property = program.Textures[slot];
            var texture = property == ShaderProperty.MainTexture
                ? mainTexture
                : command.Properties?.GetTexture(property) ?? command.Material.GetTexture(property);

            // The slot comes first, because an upload disturbs whichever slot is active.
            Rlgl.ActiveTextureSlot(slot);
            Rlgl.EnableTexture(resources.TextureId(texture));
        }
    }
}
