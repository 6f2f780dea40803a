using OrvelEngine;
using Rlgl = Raylib_cs.Rlgl;

namespace Craterfall.Desktop;

/// <summary>OpenGL's switches, in the engine's terms.</summary>
internal static class GlState
{
    /// <summary>The engine's front faces run clockwise, which makes its back faces the ones that OpenGL calls the front.</summary>
    private const int CullFront = 0;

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
}
