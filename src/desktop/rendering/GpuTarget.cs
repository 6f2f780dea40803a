using System.Runtime.InteropServices;
using OrvelEngine;
using Raylib_cs;

namespace Craterfall.Desktop;

/// <summary>The frame buffer behind a render texture.</summary>
internal sealed unsafe class GpuTarget : IDisposable
{
    private const uint ReadBinding = 0x8CA8;
    private const uint DrawBinding = 0x8CA9;
    private const int ColorBit = 0x4000;

    public GpuTarget(RenderTexture source)
    {
        TextureId = Rlgl.LoadTexture(null, source.width, source.height, GpuTexture.Format, 1);
        GpuTexture.SetSampling(TextureId, source, Rlgl.TEXTURE_FILTER_LINEAR);
        var bound = Rlgl.GetActiveFramebuffer();
        FrameBuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(FrameBuffer, TextureId, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (source.depth > 0)
        {
            var depth = Rlgl.LoadTextureDepth(source.width, source.height, true);
            Rlgl.FramebufferAttach(FrameBuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        }

        // Attaching unbinds, and a target may first be needed in the middle of a pass.
        Rlgl.EnableFramebuffer(bound);
    }

    public uint TextureId { get; }

    public uint FrameBuffer { get; }

    /// <summary>Fills this target with an area, of its own size, of another frame buffer, which is left bound.</summary>
    public void CopyFrom(uint frameBuffer, PixelBlock area)
    {
        Rlgl.BindFramebuffer(ReadBinding, frameBuffer);
        Rlgl.BindFramebuffer(DrawBinding, FrameBuffer);
        Blit(area.X, area.Y, area.X + area.Width, area.Y + area.Height, 0, 0, area.Width, area.Height, ColorBit);
        Rlgl.EnableFramebuffer(frameBuffer);
    }

    public void Dispose()
    {
        // This frees the depth buffer too.
        Rlgl.UnloadFramebuffer(FrameBuffer);
        Rlgl.UnloadTexture(TextureId);
    }

    // The binding in Raylib-cs declares this function without its parameters.
    [DllImport(Rlgl.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    private static extern void Blit(int left, int bottom, int right, int top, int toLeft, int toBottom, int toRight, int toTop, int mask);
}
