using OrvelEngine;
using Raylib = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Craterfall.Desktop;

/// <summary>Reads back what has been drawn into the window and not yet presented.</summary>
internal static unsafe class Screenshot
{
    public static Texture2D Take(WindowSize size)
    {
        var (width, height) = size;

        // By way of a copy: asked for the window's own pixels, some drivers give one sample of each, with jagged edges.
        using var copy = new GpuTarget(new RenderTexture(width, height, depth: 0));
        copy.CopyFrom(FrameRenderer.WindowFrameBuffer, new PixelBlock(0, 0, width, height));
        Rlgl.EnableFramebuffer(copy.FrameBuffer);
        var data = Rlgl.ReadScreenPixels(width, height);
        Rlgl.DisableFramebuffer();

        var topDown = new ReadOnlySpan<Color32>(data, width * height);
        var picture = new Texture2D(width, height);
        for (var row = 0; row < height; row++)
        {
            picture.SetPixels(new PixelBlock(0, height - 1 - row, width, 1), topDown.Slice(row * width, width));
        }

        Raylib.MemFree(data);
        return picture;
    }
}
