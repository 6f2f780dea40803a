/*
 * Edits a string through a caret and an anchor, the two ends of the selection, which coincide when
 * nothing is selected. TakeKeys is the per-frame entry: it inserts typed text, then hands the
 * editing keys to Edit, which changes the text through Replace, and to Navigate, which moves the
 * caret through MoveTo. AddMarks and ShiftToShowCaret then use that caret for drawing and
 * scrolling. Positions come from a TextLayout that the caller supplies, and focus is one static
 * reference shared between editors.
 */
using System.Text;

namespace OrvelEngine.UI;

/// <summary>The text, caret and selection of a field, and what the keys do to them. The one that has the focus holds the keyboard.</summary>
internal sealed class TextEditor
{
    private const float BlinkSeconds = 1.06f;
    private const float CaretWidthPerLineHeight = 0.06f;
    private const float SelectionAlpha = 0.3f;

    private static TextEditor? s_focused;

    private string _text = "";
    private int _anchor;
    private float _lastMovedAt;

    public enum Outcome
    {
        StillEditing,
        Submitted,
        Left,
    }

    public string Text
    {
        get => _text;
        // Both ends are cut to the new length, so a shorter text cannot leave them past its end:
        // with the caret at 8, setting "abc" puts it at 3. Limit is not applied here.
        set => (_text, Caret, _anchor) = (value, Math.Min(Caret, value.Length), Math.Min(_anchor, value.Length));
    }

    public int Caret { get; private set; }

    public bool IsMultiLine { get; set; }

    /// <summary>The longest text that typing and pasting can make; 0 for no limit.</summary>
    public int Limit { get; set; }

    public bool HasFocus
    {
        get => s_focused == this;
        set
        {
            // Setting false clears the shared reference if this editor holds it; otherwise another
            // editor keeps its focus and the keyboard stays captured for it.
            s_focused = value ? this : HasFocus ? null : s_focused;
            Input.isKeyboardCaptured = s_focused != null;
        }
    }

    private int SelectionStart => Math.Min(Caret, _anchor);

    private int SelectionEnd => Math.Max(Caret, _anchor);

    private bool HasSelection => Caret != _anchor;

    /// <summary>
    /// The index is not checked, so it must lie between 0 and the text's length. Storing the time
    /// restarts the blink, which shows the caret for the first 0.53 seconds after a move.
    /// </summary>
    public void MoveTo(int index, bool extend = false)
    {
        Caret = index;
        _anchor = extend ? _anchor : index;
        _lastMovedAt = Time.realtimeSinceStartup;
    }

    /// <summary>Applies this frame's typing and keys.</summary>
    public Outcome TakeKeys(TextLayout layout)
    {
        if (Input.typedText.Length > 0)
        {
            Replace(Input.typedText);
        }

        // Leaving or submitting returns at once: later keystrokes of the frame are dropped, while
        // the edits made before them stay.
        for (int i = 0; i < Input.keystrokes.Count; i++)
        {
            switch (Input.keystrokes[i])
            {
                case KeyCode.Escape or KeyCode.Tab:
                    return Outcome.Left;
                case KeyCode.Return when !IsMultiLine:
                    return Outcome.Submitted;
                case var key:
                    Edit(key);
                    Navigate(key, layout);
                    break;
            }
        }

        return Outcome.StillEditing;
    }

    /// <summary>Adds the selection, or else the blinking caret, as plain quads.</summary>
    public void AddMarks(UIMesh mesh, TextLayout layout, Color color)
    {
        if (HasSelection)
        {
            mesh.AddSelection(layout, SelectionStart, SelectionEnd, color.WithAlpha(SelectionAlpha));
        }
        else if ((Time.realtimeSinceStartup - _lastMovedAt) % BlinkSeconds < BlinkSeconds / 2)
        {
            Rect caret = layout.CaretAt(Caret);
            mesh.AddQuad(caret with { width = caret.height * CaretWidthPerLineHeight }, color);
        }
    }

    /// <summary>How far the text must be moved, starting from an earlier shift, for the caret to be inside the area.</summary>
    public Vector2 ShiftToShowCaret(TextLayout layout, Rect area, Vector2 shift)
    {
        Rect caret = layout.CaretAt(Caret);
        Vector2 overflow = Vector2.Max(layout.size - area.size, Vector2.zero);
        // Min brings the caret's right and top edges inside, then Max the left and bottom ones,
        // which win if both cannot fit. With an area from 0 to 100, a text 150 wide and a caret
        // whose right edge is at 130, a shift of 0 becomes -30, within the allowed -50 to 0.
        shift = Vector2.Max(area.min - caret.min, Vector2.Min(shift, area.max - caret.max));
        return new Vector2(Math.Clamp(shift.x, -overflow.x, 0), IsMultiLine ? Math.Clamp(shift.y, 0, overflow.y) : 0);
    }

    private void Edit(KeyCode key)
    {
        switch (key)
        {
            case KeyCode.Return:
                Replace("\n");
                break;
            case KeyCode.Backspace or KeyCode.Delete:
                // With nothing selected, the neighbouring character is selected first, so one
                // Replace serves both cases. At either end of the text Beside returns the caret
                // itself and nothing is removed.
                _anchor = HasSelection ? _anchor : Beside(forwards: key == KeyCode.Delete);
                Replace("");
                break;
            case KeyCode.A when Input.isControlHeld:
                (_anchor, Caret) = (0, _text.Length);
                break;
            case KeyCode.C when Input.isControlHeld && HasSelection:
                Clipboard.text = _text[SelectionStart..SelectionEnd];
                break;
            case KeyCode.X when Input.isControlHeld && HasSelection:
                Edit(KeyCode.C);
                Replace("");
                break;
            case KeyCode.V when Input.isControlHeld:
                Replace(Clipboard.text);
                break;
        }
    }

    private void Navigate(KeyCode key, TextLayout layout)
    {
        Rect caret = layout.CaretAt(Caret);
        // Without Shift, a sideways arrow drops the selection at its edge instead of stepping:
        // with 2 to 5 selected, Right goes to 5.
        bool collapse = HasSelection && !Input.isShiftHeld;
        int? target = key switch
        {
            KeyCode.LeftArrow => collapse ? SelectionStart : Beside(forwards: false),
            KeyCode.RightArrow => collapse ? SelectionEnd : Beside(forwards: true),
            KeyCode.UpArrow => layout.IndexAt(caret.center + (Vector2.up * caret.height), _text.Length),
            KeyCode.DownArrow => layout.IndexAt(caret.center + (Vector2.down * caret.height), _text.Length),
            KeyCode.Home => layout.IndexAt(caret.center with { x = float.MinValue }, _text.Length),
            KeyCode.End => layout.IndexAt(caret.center with { x = float.MaxValue }, _text.Length),
            _ => null,
        };
        if (target is { } index)
        {
            // The layout is of the text before this frame's keys.
            MoveTo(Math.Min(index, _text.Length), Input.isShiftHeld);
        }
    }

    /// <summary>
    /// Steps over a whole code point, so a surrogate pair counts as one move of 2 and is never
    /// split by the caret.
    /// </summary>
    private int Beside(bool forwards)
    {
        int length;
        _ = forwards
            ? Rune.DecodeFromUtf16(_text.AsSpan(Caret), out _, out length)
            : Rune.DecodeLastFromUtf16(_text.AsSpan(0, Caret), out _, out length);
        return Caret + (forwards ? length : -length);
    }

    private void Replace(string typed)
    {
        // The selection is about to go, so its length is room too: a limit of 10, a text of 9 and
        // 3 selected leave 4. The count is in UTF-16 units.
        int room = Limit > 0 ? Limit - _text.Length + (SelectionEnd - SelectionStart) : int.MaxValue;
        var accepted = new StringBuilder();
        foreach (Rune rune in typed.ReplaceLineEndings(IsMultiLine ? "\n" : " ").EnumerateRunes())
        {
            // A rune that does not fit is skipped whole, and a shorter one after it may still get
            // in. Line endings were replaced beforehand, so a break pasted into a single-line
            // field arrives as a space instead of being dropped as a control character.
            if (accepted.Length + rune.Utf16SequenceLength <= room && (rune.Value == '\n' || !Rune.IsControl(rune)))
            {
                accepted.Append(rune);
            }
        }

        _text = _text[..SelectionStart] + accepted + _text[SelectionEnd..];
        MoveTo(SelectionStart + accepted.Length);
    }
}
