using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.DevTools;

/// <summary>What the developer windows share: their styles, a text area that pages, and tips.</summary>
public static class GUIUtil
{
    private const float FontSizePerDpi = 0.13f;
    private const int maxContent = 15000;
    private const int tipWindowStartID = 1000;
    private const int tipWidth = Screen.width / 2;
    private const int tipHeight = Screen.height / 2;
    private const int TipStagger = 50;

    private static readonly Pager pager = new(maxContent);
    private static readonly List<string> tiplist = [];
    private static Vector2 TipsScrollPos;
    private static bool s_isInit;

    private static int s_fontSize = 20;

    public static int FontSize { get => s_fontSize; set => s_fontSize = value; }

    /// <summary>Sizes the skin to the screen's density, once.</summary>
    public static void SetGUIStyle()
    {
        if (s_isInit)
        {
            return;
        }

        s_isInit = true;
        FontSize = (int)(Screen.dpi * FontSizePerDpi);
        GUISkin skin = GUI.skin;
        skin.label.fontSize = skin.button.fontSize = skin.toggle.fontSize = skin.textField.fontSize = FontSize;
        skin.verticalScrollbar.fixedWidth = skin.verticalScrollbarThumb.fixedWidth = FontSize;
        skin.horizontalScrollbar.fixedHeight = skin.horizontalScrollbarThumb.fixedHeight = FontSize;
        skin.textField.wordWrap = true;
    }

    /// <summary>Shows a text of any length, a page at a time. Edits are dropped.</summary>
    public static void SafeTextArea(string content)
    {
        if (pager.Start > content.Length)
        {
            pager.Page = 0;
        }

        GUILayout.TextArea(content.Substring(pager.Start, pager.LengthOf(content.Length)));
        pager.DrawPosition(content.Length);
        GUILayout.BeginHorizontal();
        pager.DrawStepButtons(content.Length);
        pager.DrawJumpButtons(content.Length);
        GUILayout.EndHorizontal();
    }

    /// <summary>Opens a window with the text and an OK button, above those already open. Main thread only.</summary>
    public static void ShowTips(string content)
    {
        if (tiplist.Count == 0)
        {
            ApplicationManager.s_OnApplicationOnGUI += TipsGUI;
        }

        tiplist.Add(content);
    }

    /// <summary>A button that shares the height left over with its like.</summary>
    internal static bool TallButton(string text) => GUILayout.Button(text, GUILayout.ExpandHeight());

    private static void TipsGUI()
    {
        int lastDrawn = -1;
        for (int i = 0; i < tiplist.Count; i++)
        {
            Vector2 corner = GetTipPos(i);
            lastDrawn = tipWindowStartID + i;
            GUI.Window(lastDrawn, new Rect(corner.x, corner.y, tipWidth, tipHeight), TipsWindow, "TipsWindow");
        }

        GUI.BringWindowToFront(lastDrawn);
    }

    private static Vector2 GetTipPos(int index) => new(Stagger(index, Screen.width, tipWidth), Stagger(index, Screen.height, tipHeight));

    /// <summary>Centred, moved on a little for each earlier tip, and wrapped back by half a screen where it would leave it.</summary>
    private static float Stagger(int index, int screen, int size)
    {
        int half = screen / 2;
        float start = half - size * 0.5f + TipStagger * index;
        while (start + size > screen)
        {
            start -= half;
        }

        return start;
    }

    private static void TipsWindow(int windowID)
    {
        int index = windowID - tipWindowStartID;
        TipsScrollPos = GUILayout.BeginScrollView(TipsScrollPos);
        GUILayout.Label(tiplist[index], GUILayout.ExpandHeight());
        GUILayout.EndScrollView();
        if (!GUILayout.Button("OK"))
        {
            return;
        }

        tiplist.RemoveAt(index);
        if (tiplist.Count == 0)
        {
            ApplicationManager.s_OnApplicationOnGUI -= TipsGUI;
        }
    }
}
