namespace OrvelEngine;

/// <summary>The screen as the game sees it: always this size, origin bottom left, whatever the window's real size.</summary>
public static class Screen
{
    public const int width = 1080;
    public const int height = 1920;
    public const int NeverSleep = -1;
    public const int SystemSleepSetting = -2;

    /// <summary>That of a phone of this resolution, so that whatever is sized by it suits the screen units.</summary>
    public const float dpi = 240f;

    /// <summary>The game never dims its picture, and cannot see the monitor's own setting.</summary>
    public const float brightness = 1f;

    public static Rect safeArea => new(0f, 0f, width, height);

    /// <summary>Real pixels to a screen unit. The host sets it, and art and text are rasterised to match.</summary>
    public static float pixelScale { get; set; } = 0.5f;

    /// <summary>Set by a host that draws. Without one, no texture is made ahead of its use.</summary>
    public static bool isConnected { get; set; }

    /// <summary>Set by a host that draws: saves the frame in progress, once it is drawn, as a JPEG at the given path.</summary>
    public static Action<string>? capture { get; set; }

    public static int sleepTimeout { get; set; } = SystemSleepSetting;
    public static string orientation => "Portrait";
    public static string currentResolution => $"{width} x {height} @ {Application.targetFrameRate}Hz";

    /// <summary>The nearest coordinate that lies on an edge between real pixels.</summary>
    public static float SnapToPixel(float coordinate) => MathF.Round(coordinate * pixelScale) / pixelScale;
}
