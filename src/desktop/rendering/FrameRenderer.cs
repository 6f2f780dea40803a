/*
 * Runs one frame from start to end through a shared BatchRenderer. Draw wipes the window, then
 * takes the passes in list order, sending a camera with a target texture to that texture's frame
 * buffer and the others to the window. Within a pass the interface comes after the effect, which
 * therefore does not alter it. After the overlay come rehearsal draws, and only then are the
 * device's copies aged, by the frame that last used them. One scratch batch serves both effects
 * and rehearsals, so its contents last only until the next use.
 */
using System.Diagnostics;
using OrvelEngine;
using OrvelEngine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace Craterfall.Desktop;

/// <summary>Draws a draw list into the window: each camera's world, effect and interface in turn, then the overlay.</summary>
internal sealed class FrameRenderer : IDisposable
{
    public const uint WindowFrameBuffer = 0;

    private const float FullDetailLevel = 300;

    private static readonly TimeSpan s_rehearsalTime = TimeSpan.FromMilliseconds(15);
    private static readonly ShaderProperty s_time = "_Time";
    private static readonly ShaderProperty s_detail = "_Detail";
    private static readonly ShaderProperty s_cameraPosition = "_CameraPosition";
    private static readonly ShaderProperty s_sunDirection = "_SunDirection";
    private static readonly ShaderProperty s_sunColor = "_SunColor";
    private static readonly ShaderProperty s_ambientColor = "_AmbientColor";

    private readonly BatchRenderer _batches;
    private readonly DrawBatch _scratch = new();
    private readonly HashSet<Shader> _effectsRun = [];
    private RenderTexture? _effectSource;

    public FrameRenderer() => _batches = new BatchRenderer(Resources);

    public GpuResources Resources { get; } = new();

    public DrawProfile? Profile
    {
        get => _batches.Profile;
        set => _batches.Profile = value;
    }

    /// <summary>Draws into <paramref name="picture"/>, the part of the window between the bars. Showing it hands the rest to the device.</summary>
    public void Draw(DrawList list, PixelBlock picture)
    {
        _batches.BeginFrame();
        Bind(WindowFrameBuffer, picture);
        GlState.Clear(Color.black);
        // Stays true until a camera has drawn to the window; those that draw to textures do not
        // touch it.
        var windowIsBlank = true;
        foreach (var pass in list.Passes)
        {
            if (pass.Camera.targetTexture is { } target)
            {
                // A texture may still hold what was last drawn in it, so it is not treated as
                // blank.
                DrawPass(pass, Resources.Targets[target].FrameBuffer, new PixelBlock(0, 0, target.width, target.height), isBlank: false);
                continue;
            }

            DrawPass(pass, WindowFrameBuffer, picture, windowIsBlank);
            windowIsBlank = false;
        }

        // The last pass may have left a texture's frame buffer bound. The time is set again
        // because a list without passes does not reach SetGlobals.
        Bind(WindowFrameBuffer, picture);
        _batches.Globals.SetFloat(s_time, Time.time);
        Profiling(null, "overlay");
        _batches.DrawScreen(list.Overlay, picture);
        Rehearse(picture);
        Resources.EndFrame();
        Profile?.EndFrame();
    }

    public void Dispose()
    {
        _batches.Dispose();
        Resources.Dispose();
    }

    /// <summary>Names what is drawn next, if it is being profiled.</summary>
    private void Profiling(Camera? camera, string part)
    {
        if (Profile is not null)
        {
            _batches.Pass = camera is null ? part : $"{camera.name} {part}";
        }
    }

    private static void Bind(uint frameBuffer, PixelBlock area)
    {
        Rlgl.EnableFramebuffer(frameBuffer);
        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
    }

    // Without a graphics card a clear costs as much as a layer of the picture, so none is made that changes nothing.
    private void Clear(CameraPass pass, PixelBlock area, bool isBlank)
    {
        Profiling(pass.Camera, "clear");
        Profile?.Begin();
        var camera = pass.Camera;
        // Black on a blank window is skipped, as Draw has already wiped both colour and depth. A
        // camera that keeps the picture already there has just its depth wiped, and that only if
        // it has world commands to draw.
        if (camera.clearFlags == CameraClearFlags.SolidColor && !(isBlank && camera.backgroundColor == Color.black))
        {
            GlState.Clear(camera.backgroundColor, area);
        }
        else if (!isBlank && !pass.World.Commands.IsEmpty)
        {
            GlState.Clear(null, area);
        }

        Profile?.End(_batches.Pass, "clear");
    }

    private void DrawPass(CameraPass pass, uint frameBuffer, PixelBlock area, bool isBlank)
    {
        Bind(frameBuffer, area);
        Clear(pass, area, isBlank);
        SetGlobals(pass.View);
        Profiling(pass.Camera, "world");
        _batches.DrawWorld(pass.World, pass.View.WorldToClip, area);

        // An effect runs once even while it changes nothing, so that it is compiled with its scene and not in the middle of play.
        if (pass.Camera.imageEffect is { } effect && (_effectsRun.Add(effect.Material.shader) || effect.IsVisible))
        {
            Profiling(pass.Camera, "effect");
            DrawEffect(effect.Material, frameBuffer, area);
        }

        Profiling(pass.Camera, "interface");

        _batches.DrawScreen(pass.Interface, area);
    }

    private void Rehearse(PixelBlock area)
    {
        // The time is tested before a batch is taken, so none is taken and then dropped, but a
        // slow one can run past the limit. What remains waits for a later frame.
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < s_rehearsalTime && Rehearsal.TryTakeNext(_scratch))
        {
            // The default matrix is all zeros, so vertices multiplied by it collapse into one
            // point and cover no pixels.
            _batches.DrawWorld(_scratch, default, area);
        }
    }

    private void SetGlobals(in Viewpoint view)
    {
        var (globals, sun) = (_batches.Globals, Light.sun);
        globals.SetFloat(s_time, Time.time);
        // A maximum LOD of 150 gives 0.5; 300 and above give 1.
        globals.SetFloat(s_detail, Mathf.Clamp01(Shader.globalMaximumLOD / FullDetailLevel));
        globals.SetVector(s_cameraPosition, view.Position);

        // A scene without a sun is lit from the camera.
        globals.SetVector(s_sunDirection, -(sun?.transform.forward ?? view.Forward));
        globals.SetColor(s_sunColor, sun?.color ?? Color.white);
        globals.SetColor(s_ambientColor, sun?.ambient ?? Color.black);
    }

    private void DrawEffect(Material material, uint frameBuffer, PixelBlock area)
    {
        // With no source yet, the null width counts as unequal, so the height is not read.
        if (_effectSource?.width != area.Width || _effectSource.height != area.Height)
        {
            EngineObject.DestroyImmediate(_effectSource);
            _effectSource = new RenderTexture(area.Width, area.Height, depth: 0);
        }

        // The effect reads the picture that it draws over, and a frame buffer cannot reliably be
        // sampled while it is drawn into, hence the copy. CopyFrom leaves the given frame buffer
        // bound for the draw below.
        Profile?.Begin();
        Resources.Targets[_effectSource].CopyFrom(frameBuffer, area);
        Profile?.End(_batches.Pass, "copy");
        _scratch.Clear();
        _scratch.SetState(_effectSource, material);
        _scratch.AddRect(new Rect(0, 0, Screen.width, Screen.height), new Rect(0, 0, 1, 1), Color.white);
        _batches.DrawScreen(_scratch, area);
    }
}
