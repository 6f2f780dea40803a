namespace OrvelEngine;

/// <summary>How one kind of immediate-mode control looks. Changing a style of the skin changes every control that uses it.</summary>
public sealed record GUIStyle
{
    public Font font = Font.Regular;
    public int fontSize = 30;
    public FontStyle fontStyle;
    public TextAnchor alignment;
    public bool wordWrap = true;
    public bool richText = true;
    public Color textColor = Color.white;
    public Color background;
    public Color outline;
    public float cornerRadius = 12;

    /// <summary>The room between the edge and the content, at the sides (x) and at the top and bottom (y).</summary>
    public Vector2 padding;

    /// <summary>0 leaves the size to the layout.</summary>
    public float fixedWidth;

    public float fixedHeight;
}
