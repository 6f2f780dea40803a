using System.Runtime.InteropServices;

namespace OrvelEngine.UI;

/// <summary>Breaks a text into lines and places its characters. It keeps the result, so asking again for the same costs nothing.</summary>
public sealed class TextLayout
{
    /// <summary>The height of a line as a share of the font size.</summary>
    public const float LineHeight = 1.25f;

    // Puts the middle of a capital letter on the middle of its line.
    private const float Ascent = 0.98f;
    private const int SpacesPerTab = 4;
    private const float Tolerance = 0.01f;
    private const int FirstIdeograph = 0x2E80;
    private const int NoBreakSpace = 0x00A0;
    private const int NarrowNoBreakSpace = 0x202F;
    private const string NeverStartsLine = "，。、！？：；）」』》";

    private readonly List<TextCharacter> _characters = [];
    private readonly List<TextLine> _lines = [];
    private string? _text;
    private TextSettings _settings;
    private bool _splitsWord;

    public ReadOnlySpan<TextCharacter> characters => CollectionsMarshal.AsSpan(_characters);

    /// <summary>At least one line, even for an empty text.</summary>
    public ReadOnlySpan<TextLine> lines => CollectionsMarshal.AsSpan(_lines);

    /// <summary>The room the text needs: its widest line, and all its lines before any were cut off.</summary>
    public Vector2 size { get; private set; }

    /// <summary>The size in use, which is below the one asked for when the text had to shrink.</summary>
    public float fontSize { get; private set; }

    public bool fits => size.x <= _settings.Area.width + Tolerance && size.y <= _settings.Area.height + Tolerance;

    public TextLayout Update(string text, in TextSettings settings)
    {
        if (text == _text && settings == _settings)
        {
            return this;
        }

        (_text, _settings) = (text, settings);
        RichText.Parse(text, settings, _characters);
        BreakLines(settings.FontSize);
        while (settings.ShrinkTo > 0 && fontSize > settings.ShrinkTo && (!fits || _splitsWord))
        {
            BreakLines(fontSize - 1);
        }

        PlaceLines();
        return this;
    }

    private void BreakLines(float baseSize)
    {
        fontSize = baseSize;
        _splitsWord = false;
        _lines.Clear();
        Span<TextCharacter> all = CollectionsMarshal.AsSpan(_characters);
        foreach (ref TextCharacter character in all)
        {
            character.size = character.style.Size > 0 ? character.style.Size * baseSize / _settings.FontSize : baseSize;
            character.width = (character.glyph.Advance + _settings.LetterSpacing) * character.size * WidthFactor(character.codePoint);
        }

        size = Vector2.zero;
        int start = 0;
        while (start < all.Length)
        {
            int end = EndOfLine(all, start);
            AddLine(all, start, end);
            start = end;
        }

        if (all.IsEmpty || all[^1].codePoint == '\n')
        {
            AddLine(all, start, start);
        }
    }

    private static int WidthFactor(int codePoint) => codePoint == '\t' ? SpacesPerTab : codePoint < ' ' ? 0 : 1;

    private int EndOfLine(ReadOnlySpan<TextCharacter> all, int start)
    {
        float width = 0;
        int lastBreak = start;
        for (int i = start; i < all.Length; i++)
        {
            if (all[i].codePoint == '\n')
            {
                return i + 1;
            }

            if (i > start && CanBreakBetween(all[i - 1], all[i]))
            {
                lastBreak = i;
            }

            width += all[i].width;
            if (_settings.Wrap && i > start && all[i].isVisible && width > _settings.Area.width + Tolerance)
            {
                _splitsWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }
        }

        return all.Length;
    }

    private static bool CanBreakBetween(in TextCharacter before, in TextCharacter after)
    {
        bool ideographic = before.codePoint >= FirstIdeograph || after.codePoint >= FirstIdeograph;
        return after.isVisible && ((!before.isVisible && !IsNoBreakSpace(before.codePoint))
            || (ideographic && !NeverStartsLine.Contains((char)after.codePoint)));
    }

    // French sets a space before "?", "!" and ":", and a line must not start with the mark alone.
    private static bool IsNoBreakSpace(int codePoint) => codePoint is NoBreakSpace or NarrowNoBreakSpace;

    // Until PlaceLines runs, a line's top is its distance below the top of the text.
    private void AddLine(ReadOnlySpan<TextCharacter> all, int start, int end)
    {
        var line = new TextLine { firstCharacter = start, endCharacter = end };
        line.startSourceIndex = start == 0 ? 0 : start < all.Length ? all[start].sourceIndex : _text!.Length;
        float pen = 0;
        float tallest = start == end ? fontSize : 0;
        foreach (ref readonly TextCharacter character in all[start..end])
        {
            pen += character.width;
            tallest = Math.Max(tallest, character.size);
            if (character.isVisible)
            {
                line.width = pen;
                line.quadCount++;
            }
        }

        line.height = tallest * LineHeight;
        if (_lines.Count > 0)
        {
            TextLine previous = _lines[^1];
            line.top = previous.top + (previous.height * _settings.LineSpacing);
            line.firstQuad = previous.firstQuad + previous.quadCount;
        }

        size = new Vector2(Math.Max(size.x, line.width), line.top + line.height);
        _lines.Add(line);
    }

    private void PlaceLines()
    {
        Rect area = _settings.Area;
        while (_settings.Truncate && _lines.Count > 1 && _lines[^1].top + _lines[^1].height > area.height + Tolerance)
        {
            _lines.RemoveAt(_lines.Count - 1);
        }

        Vector2 share = _settings.Alignment.SpareShare();
        float top = area.yMax - ((area.height - _lines[^1].top - _lines[^1].height) * share.y);
        Span<TextCharacter> all = CollectionsMarshal.AsSpan(_characters);
        foreach (ref TextLine line in CollectionsMarshal.AsSpan(_lines))
        {
            line.left = area.xMin + ((area.width - line.width) * share.x);
            line.top = top - line.top;
            line.baseline = line.top - (line.height * Ascent / LineHeight);
            float pen = line.left;
            foreach (ref TextCharacter character in all[line.firstCharacter..line.endCharacter])
            {
                character.x = pen;
                pen += character.width;
            }
        }
    }
}
