using System.Runtime.InteropServices;
using OrvelEngine;
using Rlgl = Raylib_cs.Rlgl;

namespace Craterfall.Desktop;

/// <summary>OpenGL's switches, in the engine's terms.</summary>
internal static unsafe class GlState
{
    /// <summary>The engine's front faces run clockwise, which makes its back faces the ones that OpenGL calls the front.</summary>
    private const int CullFront = 0;

    private static readonly delegate* unmanaged<void> s_flush = FindFlush();

    /// <summary>
    /// Hands the draws so far to the device without waiting for them. A graphics card starts on them by itself; a software device
    /// shades nothing until it is told to, and then on every thread it has, while this one goes on sorting the next draws.
    /// </summary>
    public static void Send()
    {
        if (s_flush is not null)
        {
            s_flush();
        }
    }

    public static void Apply(Material material, bool hasDepth)
    {
        if (material.blend == BlendMode.Opaque)
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
        }
        else
        {
            Blend(material.blend);
            Rlgl.DisableDepthMask();
        }

        (hasDepth && material.depthTest ? Rlgl.EnableDepthTest : (Action)Rlgl.DisableDepthTest)();
        (hasDepth && !material.doubleSided ? Rlgl.EnableBackfaceCulling : (Action)Rlgl.DisableBackfaceCulling)();
        Rlgl.SetCullFace(CullFront);
    }

    public static void Clip(PixelBlock? area)
    {
        if (area is not { } block)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        Rlgl.EnableScissorTest();
        Rlgl.Scissor(block.X, block.Y, block.Width, block.Height);
    }

    /// <summary>Wipes the depth, and the picture too if a colour is given. No area is the whole frame buffer.</summary>
    public static void Clear(Color? color, PixelBlock? area = null)
    {
        var paints = color is not null;
        Color32 value = color is { } straight ? (straight * straight.a).WithAlpha(straight.a) : Color.clear;
        Clip(area);
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(paints, paints, paints, paints);
        Rlgl.ClearColor(value.r, value.g, value.b, value.a);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
        Clip(null);
    }

    private static void Blend(BlendMode mode)
    {
        var (kept, alphaAdded) = mode == BlendMode.Additive ? (Rlgl.ONE, Rlgl.ZERO) : (Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE);
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendFactorsSeparate(Rlgl.ONE, kept, alphaAdded, kept, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.CustomSeparate);
    }

    private static delegate* unmanaged<void> FindFlush()
    {
        var library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out var gl) && NativeLibrary.TryGetExport(gl, "glFlush", out var flush)
            ? (delegate* unmanaged<void>)flush
            : null;
    }
}
