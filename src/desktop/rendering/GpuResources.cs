using OrvelEngine;

namespace Craterfall.Desktop;

/// <summary>How many objects of each kind the graphics device holds for the game.</summary>
public readonly record struct GpuCounts(int Textures, int Meshes, int RenderTargets, int Shaders);

/// <summary>Everything that the graphics device holds for the engine's objects.</summary>
internal sealed class GpuResources : IDisposable
{
    /// <summary>How many drawn frames the device keeps a copy that nothing draws, in case it is wanted again.</summary>
    public const int IdleFramesKept = 300;

    private readonly GpuCache<Texture2D, GpuTexture> _textures = new(texture => new GpuTexture(texture));

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(mesh));

    public GpuCache<RenderTexture, GpuTarget> Targets { get; } = new(texture => new GpuTarget(texture));

    /// <summary>Never swept: there are few, and compiling one again would stall a frame.</summary>
    public GpuCache<Shader, GpuProgram> Programs { get; } = new(shader => new GpuProgram(shader));

    /// <summary>On, a frame waits for a texture that is still being made rather than showing its preview.</summary>
    public bool WaitsForTextures { get; set; }

    public GpuCounts Counts => new(_textures.Count, Meshes.Count, Targets.Count, Programs.Count);

    /// <summary>The OpenGL name of a texture, brought up to date. No texture is white.</summary>
    public uint TextureId(Texture? texture)
    {
        if (texture is RenderTexture target)
        {
            return Targets[target].TextureId;
        }

        var image = texture as Texture2D ?? Texture2D.white;
        return _textures[WaitsForTextures ? image : image.ReadyOrPreview()].Refresh();
    }

    public void EndFrame()
    {
        _textures.EndFrame();
        Meshes.EndFrame();
        Targets.EndFrame();
    }

    public void Dispose()
    {
        _textures.Dispose();
        Meshes.Dispose();
        Targets.Dispose();
        Programs.Dispose();
    }
}
