using System.Diagnostics;
using System.Threading;
using System.Threading.Tasks;
using Craterfall.Content;
using OrvelEngine;
using OrvelEngine.Hosting;
using OrvelEngine.Rendering;
using Debug = OrvelEngine.Debug;
using Raylib = Raylib_cs.Raylib;

namespace Craterfall.Desktop;

/// <summary>Runs the world in a window. Open it before the world starts, so that art is made for the window's size.</summary>
public sealed class WindowHost : IHost, IDisposable
{
    private const int MinimisedNapMilliseconds = 50;

    /// <summary>While the window's edge is dragged, art keeps its old resolution until the size has rested this long.</summary>
    private const int FramesBeforeRescale = 6;

    private readonly bool _isScripted;
    private readonly NativeWindow _window;
    private readonly FrameRenderer _renderer;
    private readonly Speakers? _speakers;
    private readonly DrawList _drawList = new();
    private readonly FramePacer _pacer = new();
    private readonly Mouse _mouse = new();
    private readonly Keyboard _keyboard = new();
    private Task<Texture2D>? _icon = Task.Run(DrawIcon);
    private (WindowSize Size, int Frames) _rest;
    private bool _hasFocus = true;
    private ShownFrame _drawn;
    private string? _capturePath;

    public WindowHost(WindowOptions options)
    {
        _isScripted = options.IsScripted;
        _window = new NativeWindow(GameLauncher.Product.Name, options.Size);
        _renderer = new FrameRenderer();
        Screen.isConnected = true;
        Screen.capture = path => _capturePath = path;
        MatchPixelScale();
        if (!_isScripted)
        {
            _speakers = new Speakers();
            Clipboard.Connect(Raylib.GetClipboardText_, Raylib.SetClipboardText);
            Application.urlOpener = OpenInBrowser;
        }
    }

    /// <summary>A script that only wants screenshots turns this off, and its frames then cost no more than headless ones.</summary>
    public bool DrawsEveryFrame { get; set; } = true;

    /// <summary>Raised as soon as a frame is on the screen, for whoever measures how long the player waits to see it.</summary>
    public event Action<ShownFrame>? Shown;

    public GpuCounts GpuCounts => _renderer.Resources.Counts;

    /// <summary>Set, every draw is timed into it, and drawing is far slower.</summary>
    public DrawProfile? Profile
    {
        get => _renderer.Profile;
        set => _renderer.Profile = value;
    }

    /// <summary>After this many drawn frames, <see cref="GpuCounts"/> holds only what is drawn or still alive.</summary>
    public static int FramesToForgetIdleCopies => GpuResources.IdleFramesKept + 1;

    public void RunFrame()
    {
        Engine.Step(_isScripted ? SkipToFrame() : WaitForFrame());
        if (_capturePath is not null)
        {
            SaveCapture(_capturePath);
        }
        else if (DrawsEveryFrame)
        {
            // Shown as soon as it is drawn, whatever the pacer says: what this frame's logic took in is then on the screen at the
            // end of this frame, and not a frame later, and no frame waits behind the next one's logic or a long step.
            Draw();
            Show();
        }

        if (_icon is { IsCompletedSuccessfully: true })
        {
#pragma warning disable RS0030 // The icon is read only once it is made, so it never waits.
            _window.SetIcon(_icon.Result);
#pragma warning restore RS0030
            _icon = null;
        }
    }

    /// <summary>Saves the last frame as a PNG, drawn again with every texture made, so that no preview stands in for one.</summary>
    public void SaveScreenshot(string path) => File.WriteAllBytes(path, Photograph().EncodeToPNG());

    /// <summary>Saves the last frame as a PNG as a player sees it drawn, with a preview wherever a texture is still being made.</summary>
    public void SaveShownFrame(string path) => File.WriteAllBytes(path, Photograph(waitsForTextures: false).EncodeToPNG());

    public void Dispose()
    {
        Screen.isConnected = false;
        Screen.capture = null;
        _speakers?.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }

    // This is also the first use of the SVG library, which is slow, and so is over by the time that the game needs it.
    private static Texture2D DrawIcon()
    {
        var icon = Sprite.FromSvg("icon").Rasterise(1);
        _ = icon.pixels;
        return icon;
    }

    private static void OpenInBrowser(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            Debug.LogWarning($"No browser shows {address}: {error.Message}");
        }
    }

    private Texture2D Photograph(bool waitsForTextures = true)
    {
        _renderer.Resources.WaitsForTextures = waitsForTextures;
        Draw();
        _renderer.Resources.WaitsForTextures = false;
        var picture = Screenshot.Take(_window.Size);
        Show();
        return picture;
    }

    private void SaveCapture(string path)
    {
        _capturePath = null;
        try
        {
            AtomicFile.Write(path, Photograph().EncodeToJPG());
        }
        catch (Exception error) when (AtomicFile.IsFileFailure(error))
        {
            Debug.LogError($"The screen cannot be saved to {path}: {error.Message}");
        }
    }

    private float SkipToFrame()
    {
        _window.Poll();

        // A script that outran the workers would see a loading screen wait far more frames for its art than a player does.
        if (SceneManager.isPreparing)
        {
            while (_pacer.Nap())
            {
            }

            _pacer.BeginFrame(Application.targetFrameRate);
        }

        return 1f / Application.targetFrameRate;
    }

    private float WaitForFrame()
    {
        do
        {
            TakeInput();
        }
        while (_pacer.Nap());

        if (_window.IsMinimised)
        {
            WaitUntilRestored();
        }

        if (_hasFocus != _window.HasFocus)
        {
            Engine.SetFocus(_hasFocus = !_hasFocus);
        }

        return _pacer.BeginFrame(Application.targetFrameRate);
    }

    private void WaitUntilRestored()
    {
        Engine.SetMinimised(true);
        while (_window.IsMinimised && !Application.isQuitRequested)
        {
            Thread.Sleep(MinimisedNapMilliseconds);
            TakeInput();
        }

        Engine.SetMinimised(_window.IsMinimised);
    }

    private void TakeInput()
    {
        _mouse.BeforePoll();
        _window.Poll();
        _mouse.AfterPoll();
        _keyboard.AfterPoll();
        if (_window.WasClosed)
        {
            Application.Quit();
        }
    }

    private void Draw()
    {
        _rest = _rest.Size == _window.Size ? (_rest.Size, _rest.Frames + 1) : (_window.Size, 0);
        if (_rest.Frames == FramesBeforeRescale)
        {
            MatchPixelScale();
        }

        Profile?.Begin();
        _drawList.Fill();
        Profile?.End("window", "draw list");
        _drawn = new ShownFrame(Time.frameCount, _window.Size);
        _renderer.Draw(_drawList, _drawn.Size.Picture);
    }

    private void Show()
    {
        Profile?.Begin();
        _window.Present();
        Profile?.End("window", "present");
        Shown?.Invoke(_drawn);
    }

    private void MatchPixelScale() => Screen.pixelScale = (float)_window.Size.Picture.Width / Screen.width;
}
