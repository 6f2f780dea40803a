namespace OrvelEngine.UI;

/// <summary>Converts between places in a laid-out text (indices into the text as given) and points in its area.</summary>
public static class TextCarets
{
    public static int LineOf(this TextLayout layout, int index)
    {
        int line = layout.lines.Length - 1;
        while (line > 0 && layout.lines[line].startSourceIndex > index)
        {
            line--;
        }

        return line;
    }

    /// <summary>A rectangle of no width, as tall as its line, before the character at that index.</summary>
    public static Rect CaretAt(this TextLayout layout, int index)
    {
        TextLine line = layout.lines[layout.LineOf(index)];
        return new Rect(PenAt(layout, line, index), line.top - line.height, 0, line.height);
    }

    public static int IndexAt(this TextLayout layout, Vector2 point, int textLength)
    {
        int number = 0;
        while (number < layout.lines.Length - 1 && point.y < layout.lines[number + 1].top)
        {
            number++;
        }

        TextLine line = layout.lines[number];
        ReadOnlySpan<TextCharacter> characters = layout.characters[line.firstCharacter..line.endCharacter];
        foreach (ref readonly TextCharacter character in characters)
        {
            if (point.x < character.x + (character.width / 2))
            {
                return character.sourceIndex;
            }
        }

        // The place after a line's last character is the start of the next line.
        return number == layout.lines.Length - 1 ? textLength : characters[^1].sourceIndex;
    }

    /// <summary>Adds a plain quad over each line's share of the range.</summary>
    public static void AddSelection(this UIMesh mesh, TextLayout layout, int start, int end, Color color)
    {
        for (int number = layout.LineOf(start); number <= layout.LineOf(end); number++)
        {
            TextLine line = layout.lines[number];
            float left = PenAt(layout, line, start);
            mesh.AddQuad(new Rect(left, line.top - line.height, PenAt(layout, line, end) - left, line.height), color);
        }
    }

    private static float PenAt(TextLayout layout, in TextLine line, int index)
    {
        float pen = line.left;
        foreach (ref readonly TextCharacter character in layout.characters[line.firstCharacter..line.endCharacter])
        {
            if (character.sourceIndex < index)
            {
                pen = character.x + character.width;
            }
        }

        return pen;
    }
}
