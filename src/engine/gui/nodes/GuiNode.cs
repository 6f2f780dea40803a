namespace OrvelEngine.ImmediateMode;

/// <summary>What one immediate-mode call asked for, and where it ended up (in screen units, y up).</summary>
internal abstract class GuiNode
{
    private bool _asksToExpand;

    public GroupNode? Parent { get; set; }

    public string Text { get; protected set; } = "";

    /// <summary>Set for a node that was given its rectangle and takes no part in the layout.</summary>
    public Rect? Place { get; private set; }

    public Rect Area { get; private set; }

    /// <summary>0 on an axis that is left to the layout.</summary>
    public Vector2 FixedSize { get; private set; }

    public virtual bool ExpandsHeight => _asksToExpand;

    public float Width => FixedSize.x > 0 ? FixedSize.x : NaturalWidth();

    protected GUIStyle Style { get; private set; } = GUI.skin.label;

    protected Color Tint { get; private set; }

    protected Color TextColor { get; private set; }

    protected virtual bool TakesPointer => false;

    public void Describe(GUIStyle style, string text, Rect? place, ReadOnlySpan<GUILayoutOption> options)
    {
        (Style, Text, Place, Tint) = (style, text, place, GUI.color);
        TextColor = style.textColor * GUI.contentColor * GUI.color;
        (FixedSize, _asksToExpand) = (new Vector2(style.fixedWidth, style.fixedHeight), false);
        foreach (GUILayoutOption option in options)
        {
            FixedSize = new Vector2(option.Width > 0 ? option.Width : FixedSize.x, option.Height > 0 ? option.Height : FixedSize.y);
            _asksToExpand |= option.ExpandHeight;
        }
    }

    public float HeightAt(float width) => FixedSize.y > 0 ? FixedSize.y : NaturalHeight(width);

    public virtual void Arrange(Rect area) => Area = area;

    public virtual GuiNode? NodeAt(Vector2 point) => TakesPointer && Area.Contains(point) ? this : null;

    public virtual IEnumerable<GuiNode> Subtree() => [this];

    /// <summary>The node is no longer asked for.</summary>
    public virtual void Retire()
    {
    }

    public abstract void Draw(GuiPainter painter);

    protected virtual float NaturalWidth() => 0;

    protected virtual float NaturalHeight(float width) => 0;
}
