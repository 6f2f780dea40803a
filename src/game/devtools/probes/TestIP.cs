/*
 * Sends a lookup through IPGeolocationManager and shows its outcome from showDetail. Messages that
 * the engine logs from Start to OnDestroy gather in logStr. OnGUI redraws both strings on each
 * pass, and the Clear button empties both.
 */
using Craterfall.Data;
using Craterfall.Server;
using OrvelEngine;

namespace Craterfall.DevTools;

/// <summary>For a test scene: asks where this device is, and shows the answer above the log.</summary>
public sealed class TestIP : Behaviour
{
    private static readonly GUILayoutOption[] s_buttonSize = [GUILayout.Height(75), GUILayout.Width(Screen.width)];

    public string showDetail = "";
    public string logStr = "";

    private Vector2 scrollPos;

    protected override void Start() => Debug.logMessageReceived += OnLog;

    /// <summary>
    /// The event is static, so a handler left on it would keep this object alive and logStr
    /// growing.
    /// </summary>
    protected override void OnDestroy() => Debug.logMessageReceived -= OnLog;

    protected override void OnGUI()
    {
        GUIStyle style = GUI.skin.box;
        (style.fontSize, style.alignment, style.wordWrap) = (35, TextAnchor.UpperLeft, true);
        if (GUILayout.Button("Get IPGeolocation", s_buttonSize))
        {
            // Set before the request, so that an answer delivered at once is not overwritten.
            showDetail = "Start Get IP。。。。";
            IPGeolocationManager.GetIPGeolocation(detail => showDetail = detail is null ? "Get IP failed!" : JsonUtils.ToJson(detail) ?? "");
        }

        if (GUILayout.Button("Clear", s_buttonSize))
        {
            showDetail = logStr = "";
        }

        scrollPos = GUILayout.BeginScrollView(scrollPos);
        GUILayout.Box(showDetail, style);
        GUILayout.Label(logStr, style);
        GUILayout.EndScrollView();
    }

    private void OnLog(string message, string stackTrace, LogType type) => logStr += $"[{type}]{message}\n";
}
