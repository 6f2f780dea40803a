using OrvelEngine;
using Raylib_cs;
using Texture2D = OrvelEngine.Texture2D;

namespace Craterfall.Desktop;

/// <summary>The system's window with its OpenGL context. A process has one at a time.</summary>
public sealed class NativeWindow : IDisposable
{
    private const float ShareOfMonitor = 0.85f;
    private const int ShaderLevel = 33;
    private const int SmoothingSamples = 4;

    public NativeWindow(string title, WindowSize? size)
    {
        // Hidden until it has its size, which depends on a monitor that is only known once there is a window.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (size is null ? ConfigFlags.HiddenWindow : 0);
        Raylib.SetConfigFlags(flags | ConfigFlags.Msaa4xHint);
        var first = size ?? WindowSize.Smallest;
        NativeLog.WhileOpening(() => Raylib.InitWindow(first.Width, first.Height, title));
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        Size = size ?? ShowFittedToMonitor();
        SystemInfo.graphicsShaderLevel = ShaderLevel;
        QualitySettings.antiAliasing = SmoothingSamples;
    }

    /// <summary>The size of the frame buffer when <see cref="Poll"/> last ran.</summary>
    public WindowSize Size { get; private set; }

    public bool WasClosed { get; private set; }

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool HasFocus => Raylib.IsWindowFocused();

    /// <summary>Takes in what the system has sent. Raylib forgets it at the next call.</summary>
    public void Poll()
    {
        Raylib.PollInputEvents();
        WasClosed |= Raylib.WindowShouldClose();
        if (Raylib.IsWindowResized() && !IsMinimised)
        {
            Size = new WindowSize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        }
    }

    public void Present() => Raylib.SwapScreenBuffer();

    public void SetIcon(Texture2D icon)
    {
        var image = Raylib.LoadImageFromMemory(".png", icon.EncodeToPNG());
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    public void Dispose() => Raylib.CloseWindow();

    private static WindowSize ShowFittedToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var corner = Raylib.GetMonitorPosition(monitor);
        var room = new WindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var fit = (room with { Height = (int)(room.Height * ShareOfMonitor) }).Picture;
        var size = new WindowSize(Math.Max(fit.Width, WindowSize.Smallest.Width), Math.Max(fit.Height, WindowSize.Smallest.Height));
        Raylib.SetWindowSize(size.Width, size.Height);
        Raylib.SetWindowPosition((int)corner.X + (room.Width - size.Width) / 2, (int)corner.Y + (room.Height - size.Height) / 2);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        return size;
    }
}
