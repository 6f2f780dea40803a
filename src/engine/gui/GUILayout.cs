using OrvelEngine.ImmediateMode;

namespace OrvelEngine;

/// <summary>A wish for the size of an immediate-mode control; made by <see cref="GUILayout.Width"/> and its kin.</summary>
public readonly record struct GUILayoutOption(float Width, float Height, bool ExpandHeight);

/// <summary>Immediate-mode controls that line up by themselves: downwards, in the current window or from the screen's top left.</summary>
public static class GUILayout
{
    public static GUILayoutOption Width(float width) => new(width, 0, false);

    public static GUILayoutOption Height(float height) => new(0, height, false);

    /// <summary>Takes a share of the height that is left over.</summary>
    public static GUILayoutOption ExpandHeight(bool expand = true) => new(0, 0, expand);

    public static void Label(string text, params ReadOnlySpan<GUILayoutOption> options) => Label(text, GUI.skin.label, options);

    public static void Label(string text, GUIStyle style, params ReadOnlySpan<GUILayoutOption> options) =>
        GuiFrame.Add<TextNode>(style, text, options: options);

    public static void Box(string text, params ReadOnlySpan<GUILayoutOption> options) => Label(text, GUI.skin.box, options);

    public static void Box(string text, GUIStyle style, params ReadOnlySpan<GUILayoutOption> options) => Label(text, style, options);

    /// <summary>True in the one frame in which it is clicked.</summary>
    public static bool Button(string text, params ReadOnlySpan<GUILayoutOption> options) =>
        GuiFrame.Add<ButtonNode>(GUI.skin.button, text, options: options).WasClicked;

    /// <summary>A button that is lit while the value is true; gives the value after this frame's click.</summary>
    public static bool Toggle(bool value, string text, params ReadOnlySpan<GUILayoutOption> options) =>
        value != GuiFrame.Add<ButtonNode>(value ? GUI.skin.toggle : GUI.skin.button, text, options: options).WasClicked;

    /// <summary>Gives the text after this frame's typing. Passing the old text again drops the edit.</summary>
    public static string TextField(string text, params ReadOnlySpan<GUILayoutOption> options) =>
        GuiFrame.Add<FieldNode>(GUI.skin.textField, text, options: options).Edit(multiLine: false);

    public static string TextArea(string text, params ReadOnlySpan<GUILayoutOption> options) =>
        GuiFrame.Add<FieldNode>(GUI.skin.textArea, text, options: options).Edit(multiLine: true);

    public static void BeginHorizontal(params ReadOnlySpan<GUILayoutOption> options) => GuiFrame.Open<RowNode>(options);

    public static void EndHorizontal() => GuiFrame.Close();

    /// <summary>Takes the height that is left over. Gives the position after this frame's scrolling; (0, 0) is the top left.</summary>
    public static Vector2 BeginScrollView(Vector2 position, params ReadOnlySpan<GUILayoutOption> options) =>
        GuiFrame.Open<ScrollNode>(options).Scroll(position);

    public static void EndScrollView() => GuiFrame.Close();
}
