/*
 * Makes a text node editable. Edit runs during the GUI call, on the area last arranged: it passes
 * pointer and keys to the TextEditor and stores the new text. Arrange then shifts the text to keep
 * the caret in view, and Draw paints it clipped to the field's own area.
 */
using OrvelEngine.UI;

namespace OrvelEngine.ImmediateMode;

/// <summary>A text field or text area.</summary>
internal sealed class FieldNode : TextNode
{
    private readonly TextEditor _editor = new();
    private Vector2 _shift;

    protected override bool TakesPointer => true;

    protected override float Light => _editor.HasFocus ? ControlLook.Hovered.Light : 0;

    public string Edit(bool multiLine)
    {
        (_editor.Text, _editor.IsMultiLine) = (Text, multiLine);
        bool isNewPress = Input.GetMouseButtonDown(0);
        if (isNewPress)
        {
            // Any new press settles the focus, so a press elsewhere takes it away.
            _editor.HasFocus = GuiFrame.Pressed == this;
        }

        if (GuiFrame.Pressed == this)
        {
            Vector2 point = (Vector2)Input.mousePosition - Content.min - _shift;
            // The press sets the caret; while the button stays down, later frames extend the
            // selection from it.
            _editor.MoveTo(Layout.IndexAt(point, Text.Length), extend: !isNewPress);
        }

        if (_editor.HasFocus && _editor.TakeKeys(Layout) != TextEditor.Outcome.StillEditing)
        {
            _editor.HasFocus = false;
        }

        return Text = _editor.Text;
    }

    public override void Arrange(Rect area)
    {
        base.Arrange(area);
        _shift = _editor.HasFocus ? _editor.ShiftToShowCaret(Layout, new Rect(Vector2.zero, Content.size), _shift) : Vector2.zero;
    }

    public override void Retire() => _editor.HasFocus = false;

    public override void Draw(GuiPainter painter)
    {
        painter.Plate(Area, Style, Tint, Light);
        Rect outer = painter.Clip;
        painter.Clip = outer.Intersect(Area);
        painter.Text(Layout, Content.min + _shift, TextColor);
        if (_editor.HasFocus)
        {
            _editor.AddMarks(painter.Mesh, Layout, TextColor);
            painter.Flush(null, Content.min + _shift);
        }

        painter.Clip = outer;
    }
}
