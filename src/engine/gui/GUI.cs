using OrvelEngine.ImmediateMode;

namespace OrvelEngine;

/// <summary>
/// Immediate-mode drawing, for <c>OnGUI</c>: what is asked for in a frame is shown in that frame, above every canvas.
/// Rectangles are in screen units from the top left. <see cref="GUILayout"/> has the controls that place themselves.
/// </summary>
public static class GUI
{
    public static GUISkin skin { get; } = new();

    /// <summary>Tints all that follows. White at the start of each frame.</summary>
    public static Color color { get; set; } = Color.white;

    /// <summary>Tints the text of what follows. White at the start of each frame.</summary>
    public static Color contentColor { get; set; } = Color.white;

    public static void DrawTexture(Rect area, Texture texture) => GuiFrame.Add<PictureNode>(skin.label, place: area).Texture = texture;

    public static void Label(Rect area, string text, GUIStyle? style = null) => GuiFrame.Add<TextNode>(style ?? skin.label, text, area);

    /// <summary>A titled panel above the loose controls, filled from top to bottom by <paramref name="content"/>, which gets the id.</summary>
    public static void Window(int id, Rect area, Action<int> content, string title) => GuiFrame.RunWindow(id, area, content, title);

    public static void BringWindowToFront(int id) => GuiFrame.BringToFront(id);

    /// <summary>Where the frontmost control with that text was last shown, in screen units from the bottom left; for scripted play.</summary>
    public static Rect? Find(string text) => GuiFrame.Find(text);
}
