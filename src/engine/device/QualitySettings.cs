namespace OrvelEngine;

/// <summary>How finely the picture is drawn. There is one level, which suits every desktop.</summary>
public static class QualitySettings
{
    public const int level = 0;
    public const string levelName = "Desktop";

    /// <summary>Samples for each pixel, as the host asked for them; 0 without smoothing or without a window.</summary>
    public static int antiAliasing { get; set; }
}
