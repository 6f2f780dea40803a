using System.Diagnostics;
using Craterfall.Content;
using Craterfall.Desktop;
using Craterfall.Driver;
using Craterfall.Tests.EngineTests;
using OrvelEngine;
using OrvelEngine.UI;
using Raylib = Raylib_cs.Raylib;

namespace Craterfall.Tests.DesktopTests;

/// <summary>One collection, so that its tests take turns: a process has one window at a time.</summary>
[Collection(OneWindow)]
public class WindowTests
{
    /// <summary>Every class whose tests open a window in this process.</summary>
    public const string OneWindow = "One window";

    // 180 x 320 pixels of picture between bars of 30.
    private static readonly WindowSize s_size = new(240, 320);

    [WindowFact]
    public void The_world_its_effect_and_the_interface_are_drawn_in_order_between_the_bars() => InWindow(host =>
    {
        var camera = FlatCamera(Color.blue);
        Square(new Vector3(0f, 480f, 20f), Material.Unlit(null, BlendMode.Opaque)).material.color = Color.red;
        Square(new Vector3(100f, 480f, 30f), Material.Unlit(Plain(Color.green), BlendMode.Additive));
        Square(new Vector3(0f, -480f, 10f), Material.Unlit(Plain(Color.white.WithAlpha(0.5f))));
        Square(new Vector3(-400f, 0f, 10f), Material.Unlit(null, BlendMode.Opaque)).transform.rotation = Quaternion.Euler(0f, 180f, 0f);
        Panel(Plain(Color.yellow));

        var picture = Screenshots.Photograph(host);
        AssertColor(Color.black, picture, 10, 160);
        AssertColor(Color.red, picture, 130, 240);
        AssertColor(Color.cyan, picture, 155, 240);
        AssertColor(new Color(0.5f, 0.5f, 1f), picture, 120, 80);
        AssertColor(Color.blue, picture, 50, 160);
        AssertColor(Color.yellow, picture, 120, 160);

        camera.imageEffect = new ImageEffect(new Material(Shader.unlit) { color = Color.gray });
        picture = Screenshots.Photograph(host);
        AssertColor(new Color(0.5f, 0f, 0f), picture, 130, 240);
        AssertColor(Color.yellow, picture, 120, 160);
    });

    [WindowFact]
    public void Changes_reach_the_device_and_destroyed_things_leave_it() => InWindow(host =>
    {
        FlatCamera(Color.black);
        var target = new RenderTexture(16, 16);
        FlatCamera(Color.green).targetTexture = target;
        Panel(target);
        AssertColor(Color.green, Screenshots.Photograph(host), 120, 160);
        var before = host.GpuCounts;

        var texture = Plain(Color.red);
        var square = Square(new Vector3(0f, 480f, 10f), Material.Unlit(texture));
        var mesh = square.RequireComponent<MeshFilter>().mesh!;
        AssertColor(Color.red, Screenshots.Photograph(host), 120, 240);
        Assert.Equal(before with { Textures = before.Textures + 1, Meshes = before.Meshes + 1 }, host.GpuCounts);

        texture.SetPixel(0, 0, Color.blue);
        texture.Apply();
        mesh.vertices = Array.ConvertAll(mesh.vertices, corner => corner + Vector3.down * 3f);
        AssertColor(Color.blue, Screenshots.Photograph(host), 120, 90);

        EngineObject.Destroy(square.gameObject);
        EngineObject.Destroy(texture);
        host.RunFrame();
        Assert.Equal(before, host.GpuCounts);
    });

    [WindowFact]
    public void Every_shader_compiles() => InWindow(host =>
    {
        FlatCamera(Color.black);
        var files = Directory.GetFiles(AssetFiles.PathOf("shaders"), "*.frag");
        Array.ForEach(files, file => Square(Vector3.forward, new Material(Shader.Find(Path.GetFileNameWithoutExtension(file)))));

        host.RunFrame();

        Assert.Equal(files.Length, host.GpuCounts.Shaders);
        Assert.Empty(World.Warnings);
    });

    // The hole's core, some 26 pixels across while it feeds, counted in a box around the middle of the window. Against white,
    // only the core is black: the violet gloom around it is not. A flash over the collapse would light the middle.
    [WindowFact]
    public void A_black_hole_collapses_into_a_point_and_its_core_stays_black_all_the_way() => InWindow(host =>
    {
        FlatCamera(Color.white);
        var hole = new GameObject("Black hole");
        BlackHoleLook.Build(hole);
        (hole.transform.position, hole.transform.localScale) = (new Vector3(0f, 0f, 500f), Vector3.one * 40f);
        var opened = Time.time;

        var cores = new List<int>();
        foreach (var age in new[] { 3f, 4.5f, 4.7f, 4.8f, 4.9f })
        {
            while (Time.time - opened < age)
            {
                host.RunFrame();
            }

            var picture = Screenshots.Photograph(host);
            Assert.True(IsBlack(picture.GetPixel(120, 160)), $"At {age} s the middle of the hole is {picture.GetPixel(120, 160)}.");
            cores.Add(Enumerable.Range(60, 120).Sum(x => Enumerable.Range(100, 120).Count(y => IsBlack(picture.GetPixel(x, y)))));
        }

        Assert.InRange(cores[0], 400, 700);
        Assert.True(cores.Zip(cores.Skip(1)).All(pair => pair.Second < pair.First), $"The core's pixels: {string.Join(", ", cores)}.");
        Assert.InRange(cores[^1], 1, cores[0] / 20);

        static bool IsBlack(Color pixel) => Math.Max(pixel.r, Math.Max(pixel.g, pixel.b)) < 0.05f;
    });

    // Damage and effects count frames, so a fast machine must not play faster. A slow one only makes this truer.
    [WindowFact]
    public void A_player_gets_no_more_than_the_target_frame_rate() => InWindow(host =>
    {
        const int Frames = 15;
        host.DrawsEveryFrame = false;
        host.RunFrame();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Frames; i++)
        {
            host.RunFrame();
        }

        // Some slack: the first frame may have begun well before the watch did.
        Assert.InRange(watch.Elapsed.TotalSeconds, (Frames - 3.0) / Application.targetFrameRate, double.MaxValue);
    }, isScripted: false);

    // What a frame's logic took in is on the screen when that frame ends, whether the pacer has time to spare or is behind: the
    // first frame, each one before a step that may be long, the last, and the first at a new size, which is drawn at that size.
    [WindowFact]
    public void Each_frame_is_shown_as_soon_as_it_is_drawn_at_any_pace_and_size() => InWindow(host =>
    {
        var presses = new GameObject().AddComponent<PressWatch>();
        var shown = new List<(ShownFrame Frame, WindowSize Window)>();
        host.Shown += frame => shown.Add((frame, new WindowSize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight())));
        host.RunFrame();
        AssertShown(Time.frameCount);

        foreach (var framesPerSecond in new[] { 30, 1000 })
        {
            Application.targetFrameRate = framesPerSecond;
            for (var press = 0; press < 3; press++)
            {
                InputFeed.PressPointer();
                host.RunFrame();
                Assert.Equal(Time.frameCount, presses.PressedIn);
                AssertShown(Time.frameCount);
                InputFeed.ReleasePointer();
                host.RunFrame();
                AssertShown(Time.frameCount);
            }
        }

        var before = shown[^1].Window;
        Raylib.SetWindowSize(before.Width + 60, before.Height + 40);
        for (var frame = 0; frame < 30 && shown[^1].Window == before; frame++)
        {
            host.RunFrame();
            AssertShown(Time.frameCount);
        }

        Assert.NotEqual(before, shown[^1].Window);

        // Each frame once, in order, and each at the size of the window it was shown in.
        void AssertShown(int frame)
        {
            Assert.Equal(frame, shown[^1].Frame.Number);
            Assert.Equal(Enumerable.Range(shown[0].Frame.Number, shown.Count), shown.Select(each => each.Frame.Number));
            Assert.All(shown, each => Assert.Equal(each.Window, each.Frame.Size));
        }
    }, isScripted: false);

    /// <summary>Plays the whole game, from its start on a fresh data folder, in a small scripted window of this process.</summary>
    internal static void PlayInWindow(Action<WindowHost, Player> play)
    {
        using var screen = new VirtualScreen();
        using var folder = new TempFolder();
        screen.UseInThisProcess();
        World.Isolate(() =>
        {
            using var host = new WindowHost(new WindowOptions { Size = new WindowSize(270, 480), IsScripted = true });
            var options = new LaunchOptions { DataDirectory = folder.Path, Seed = 1, Language = SystemLanguage.English, Clock = new SteppedClock(World.Noon) };
            play(host, new Player(host, options));
        });
    }

    [WindowFact]
    public void The_game_plays_each_of_its_modes_in_a_window() => PlayInWindow((host, player) =>
    {
        var guide = new Monkey(player, seed: 1);
        var photographs = 0;
        player.FrameEnded += () => photographs += host.DrawsEveryFrame ? 1 : 0;

        // The flying mode first: it opens from the mode menu once a planet has fallen, which the menu reads when it opens.
        player.StartFlying();
        Assert.True(player.FlyUntil(() => Time.timeSinceLevelLoad > 6f));
        Assert.True(guide.FindModeMenu());
        player.StartPlanetMode();
        player.SweepLaser(3f);
        Assert.True(guide.FindModeMenu());
        player.StartDefenceMode();
        player.PlayCardsUntil(() => Time.timeSinceLevelLoad > 8f);
        Assert.True(guide.FindModeMenu());

        Assert.Empty(guide.Errors);
        Assert.Null(player.Errors.TakeUnexpected());
        Assert.True(photographs > 500, $"Only {photographs} frames were drawn.");
    });

    // The host's own handling of the mouse, not the engine's: what X sends, in window pixels, even a click between two frames.
    [PointerFact]
    public void A_real_click_and_drag_reach_the_controls_through_the_bars() => InWindow((host, screen) =>
    {
        var canvas = Stage.NewCanvas();
        var clicks = 0;
        canvas.Add<Image>(y: 480f, width: 1000f, height: 800f).And<Button>().onClick.AddListener(() => clicks++);
        var pad = canvas.Add<Image>(y: -480f, width: 1000f, height: 800f).And<DragPad>();
        host.RunFrame();

        screen.Point("mousemove WINDOW 120 80 click 1");
        Run(host, 3);
        Assert.Equal(1, clicks);

        screen.Point("mousemove WINDOW 60 240 mousedown 1");
        Run(host, 2);
        for (var x = 80; x <= 180; x += 20)
        {
            screen.Point($"mousemove WINDOW {x} 240");
            Run(host, 2);
        }

        screen.Point("mouseup 1");
        Run(host, 2);

        Assert.Equal((1, "begin drag end", new Vector2(720f, 0f)), (clicks, pad.Story, pad.Travel));
    }, isScripted: false);

    [Theory]
    [InlineData(540, 960, 270, 0, 540, 1920)]
    [InlineData(1000, 960, 230, 960, 0, 0)]
    [InlineData(1000, 960, 0, 480, -460, 960)]
    [InlineData(540, 1200, 540, 120, 1080, 1920)]
    public void A_pixel_of_any_window_is_a_point_of_the_same_screen(int width, int height, int x, int y, float screenX, float screenY) =>
        Assert.Equal(new Vector2(screenX, screenY), new WindowSize(width, height).ToScreen(x, y));

    private static void InWindow(Action<WindowHost> test, bool isScripted = true) => InWindow((host, _) => test(host), isScripted);

    private static void InWindow(Action<WindowHost, VirtualScreen> test, bool isScripted)
    {
        using var screen = new VirtualScreen();
        screen.UseInThisProcess();
        World.Run(() =>
        {
            using var host = new WindowHost(new WindowOptions { Size = s_size, IsScripted = isScripted });
            test(host, screen);
            Assert.Empty(World.Errors);
        });
    }

    private static void Run(WindowHost host, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            host.RunFrame();
        }
    }

    /// <summary>Sees one world unit as one screen unit, with the origin in the middle.</summary>
    private static Camera FlatCamera(Color background) => new GameObject().AddComponent<Camera>(camera =>
        (camera.orthographic, camera.orthographicSize, camera.backgroundColor) = (true, Screen.height / 2f, background));

    private static Texture2D Plain(Color color) => new(1, 1, () => [color]);

    private static Renderer Square(Vector3 position, Material material)
    {
        var renderer = MeshRenderer.AddTo(new GameObject(), Primitives.quad, material);
        (renderer.transform.position, renderer.transform.localScale) = (position, Vector3.one * 300f);
        return renderer;
    }

    private static void Panel(Texture texture)
    {
        var canvas = new GameObject("Canvas", new RectTransform()).AddComponent<Canvas>();
        var panel = new GameObject("Panel", new RectTransform { sizeDelta = new Vector2(200f, 200f) });
        panel.transform.SetParent(canvas.transform, keepWorldPose: false);
        panel.AddComponent<RawImage>().texture = texture;
    }

    private static void AssertColor(Color expected, Texture2D picture, int x, int y)
    {
        var difference = picture.GetPixel(x, y) - expected;
        var distance = new Vector3(difference.r, difference.g, difference.b).magnitude;
        Assert.True(distance < 0.02f, $"({x}, {y}) is {picture.GetPixel(x, y)}, not {expected}.");
    }

    /// <summary>Tells in which frame the pointer last went down.</summary>
    private sealed class PressWatch : Behaviour
    {
        public int PressedIn { get; private set; } = -1;

        protected override void Update()
        {
            if (Input.GetMouseButtonDown(0))
            {
                PressedIn = Time.frameCount;
            }
        }
    }

    /// <summary>Tells the drag events that reach it, once each, and how far the pointer went.</summary>
    private sealed class DragPad : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        private readonly List<string> _story = [];

        public string Story => string.Join(' ', _story.Distinct());
        public Vector2 Travel { get; private set; }

        public void OnBeginDrag(PointerEventData eventData) => _story.Add("begin");
        public void OnDrag(PointerEventData eventData) => _story.Add("drag");

        public void OnEndDrag(PointerEventData eventData)
        {
            _story.Add("end");
            Travel = eventData.position - eventData.pressPosition;
        }
    }
}
