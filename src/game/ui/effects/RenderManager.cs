using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.UI;

/// <summary>The level of render detail. It starts at its highest.</summary>
public static class RenderManager
{
    public static int MinLOD = 0;
    public static int MaxLOD = 3;

    private const int ShaderDetailPerLevel = 100;

    private static int s_LOD = MaxLOD;

    public static int LOD
    {
        get => s_LOD;
        set
        {
            s_LOD = Math.Clamp(value, MinLOD, MaxLOD);
            Shader.globalMaximumLOD = s_LOD * ShaderDetailPerLevel;
            GlobalEvent.DispatchEvent(RenderEventEnum.UpdateLOD);
        }
    }

    /// <summary>There is nothing to set up; the level is usable from the start.</summary>
    public static void Init()
    {
    }
}
