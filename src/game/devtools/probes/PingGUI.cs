/*
 * Hands hosts to OrvelPingManager and collects the replies in resultString, which OnGUI draws as
 * one box per entry. Start pings the whole list at once, and the buttons add further rounds to the
 * same results. Replies arrive through callbacks, so they stand in the order they came back, not
 * in that of hostLists.
 */
using System.Globalization;
using OrvelEngine;

namespace Craterfall.DevTools;

/// <summary>For a test scene: pings a list of hosts or a typed one, and shows what comes back.</summary>
public sealed class PingGUI : Behaviour
{
    private const float TimeOutSeconds = 4;
    private const int CustomPingTimes = 4;

    private static readonly GUILayoutOption s_rowHeight = GUILayout.Height(60);
    private static readonly GUILayoutOption s_fullWidth = GUILayout.Width(Screen.width);

    public List<string> hostLists = ["example.com", "example.org", "127.0.0.1"];
    public int pingTime = 4;
    public List<string> resultString = [];
    public string customURL = "";

    private Vector2 scrollPos;

    protected override void Start() => PingAll();

    protected override void OnGUI()
    {
        GUISkin skin = GUI.skin;
        (skin.textField.fontSize, skin.label.fontSize, skin.button.fontSize, skin.box.fontSize) = (32, 35, 30, 35);

        GUILayout.Label("URL：");
        customURL = GUILayout.TextField(customURL, s_fullWidth, s_rowHeight);
        DrawButtons();

        GUILayout.Label("Ping Times：");
        string typed = GUILayout.TextField(pingTime.ToString(CultureInfo.InvariantCulture), s_fullWidth, s_rowHeight);
        // Text that does not parse leaves the count alone, and the field shows the old number
        // again on the next pass: from 4, "42" gives 42, while "4x" or an empty field stays at 4.
        pingTime = int.TryParse(typed, CultureInfo.InvariantCulture, out int times) ? times : pingTime;

        scrollPos = GUILayout.BeginScrollView(scrollPos);
        resultString.ForEach(static result => GUILayout.Box(result));
        GUILayout.EndScrollView();
    }

    private void DrawButtons()
    {
        GUILayout.BeginHorizontal();
        if (GUILayout.Button("Ping", s_rowHeight))
        {
            // A typed host gets the fixed count; pingTime governs the pings at start and the two
            // list buttons.
            Ping(customURL, CustomPingTimes);
        }

        if (GUILayout.Button("Ping List All", s_rowHeight))
        {
            PingAll();
        }

        if (GUILayout.Button("PingGetOptimalItem", s_rowHeight))
        {
            OrvelPingManager.PingGetOptimalItem(hostLists, best => resultString.Add(best.ToString()), TimeOutSeconds, pingTime);
        }

        if (GUILayout.Button("Clear", s_rowHeight))
        {
            resultString.Clear();
        }

        GUILayout.EndHorizontal();
    }

    private void PingAll() => hostLists.ForEach(host => Ping(host, pingTime));

    private void Ping(string host, int times) => OrvelPingManager.Ping(host, TimeOutSeconds, times, (text, _) => resultString.Add(text));
}
