/*
 * Counts frames in Update and draws the last finished figure in OnGUI, once Init has hooked both
 * to the application. In Release mode Init hooks neither, so fps stays 0. The caption is rebuilt
 * when a measurement ends, not on each draw.
 */
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.DevTools;

/// <summary>Shows the frame rate in the top-left corner, measured twice a second.</summary>
public sealed class FPSCounter
{
    private const float calcRate = 0.5f;
    private const int FontSize = 40;

    private int frameCount;
    private float rateDuration;
    private string _caption = CaptionFor(0);
    private GUIStyle? _style;

    public int fps { get; private set; }

    public void Init()
    {
        if (ApplicationManager.AppMode != AppMode.Release)
        {
            ApplicationManager.s_OnApplicationUpdate += Update;
            ApplicationManager.s_OnApplicationOnGUI += OnGUI;
        }
    }

    private static string CaptionFor(int rate) => $"FPS：<color=cyan>{rate}</color>";

    private void Update()
    {
        frameCount++;
        rateDuration += Time.unscaledDeltaTime;
        // Divides by the unscaled time really passed, not by calcRate: 31 frames in 0.52 s give
        // 59.6, cut to 59.
        if (rateDuration > calcRate)
        {
            fps = (int)(frameCount / rateDuration);
            _caption = CaptionFor(fps);
            (frameCount, rateDuration) = (0, 0);
        }
    }

    /// <summary>
    /// The style is a copy made on the first draw, so the skin's own box keeps its look.
    /// </summary>
    private void OnGUI() =>
        GUILayout.Box(_caption, _style ??= GUI.skin.box with { fontSize = FontSize, richText = true, alignment = TextAnchor.UpperLeft });
}
