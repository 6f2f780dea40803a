/*
 * Draws a titled window with its children in the area left under the title, and at the end of a
 * frame either places it or retires it.
 */
using OrvelEngine.UI;

namespace OrvelEngine.ImmediateMode;

/// <summary>A column on a titled plate, which keeps the pointer from whatever lies behind it.</summary>
internal sealed class WindowNode(int id) : ColumnNode
{
    private readonly TextLayout _title = new();

    public int Id => id;

    public bool WasAskedFor { get; set; }

    protected override bool TakesPointer => true;

    private TextLayout Title => _title.Update(Text, TextNode.SettingsOf(Style, new Vector2(Area.width - (2 * Style.padding.x), 0)));

    public void EndFrame()
    {
        if (WasAskedFor)
        {
            // Place has to hold a value by the time WasAskedFor is set, or Value throws here.
            Arrange(Place!.Value);
        }
        else
        {
            Retire();
        }
    }

    public override void Draw(GuiPainter painter)
    {
        painter.Plate(Area, Style, Tint);
        painter.Text(Title, new Vector2(Area.xMin + Style.padding.x, Area.yMax - Style.padding.y), TextColor);
        DrawWithin(painter, Area);
    }

    /// <summary>
    /// Y points up, so the title comes off the top: with padding 8 and a title 20 high, the inner
    /// area starts 8 + 20 + 8 = 36 below the upper edge.
    /// </summary>
    protected override Rect InnerArea() =>
        Rect.MinMax(Area.min + Style.padding, Area.max - Style.padding - new Vector2(0, Title.size.y + Style.padding.y));
}
