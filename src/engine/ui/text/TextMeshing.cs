namespace OrvelEngine.UI;

/// <summary>Turns laid-out text into quads on the glyph atlas.</summary>
public static class TextMeshing
{
    // Sizes this close together share their pictures in the atlas.
    private const float SizeStepsPerPixel = 4;

    /// <summary>Adds one quad for each visible character, lying on whole pixels when the text's origin does.</summary>
    /// <param name="pixelsPerUnit">How many real pixels one unit of the layout covers.</param>
    /// <param name="visible">If given, lines wholly above or below it are left out.</param>
    public static void AddText(this UIMesh mesh, TextLayout layout, Color color, float pixelsPerUnit, Rect? visible = null)
    {
        foreach (ref readonly TextLine line in layout.lines)
        {
            if (line.top < visible?.yMin || line.top - line.height > visible?.yMax)
            {
                continue;
            }

            float baseline = MathF.Round(line.baseline * pixelsPerUnit);
            foreach (ref readonly TextCharacter character in layout.characters[line.firstCharacter..line.endCharacter])
            {
                if (character.isVisible)
                {
                    AddGlyph(mesh, character, baseline, color, pixelsPerUnit);
                }
            }
        }
    }

    private static void AddGlyph(UIMesh mesh, in TextCharacter character, float baseline, Color color, float pixelsPerUnit)
    {
        float pen = character.x * pixelsPerUnit;
        float wholePixels = MathF.Floor(pen);
        int subpixel = (int)((pen - wholePixels) * GlyphAtlas.SubpixelSteps);
        float pixelSize = MathF.Round(character.size * pixelsPerUnit * SizeStepsPerPixel) / SizeStepsPerPixel;
        (Rect pixels, Rect uv) = GlyphAtlas.Get(character.glyph, pixelSize, character.style.Italic, subpixel);

        if (character.style.Color is { } marked)
        {
            color = marked with { a = marked.a * color.a };
        }

        Vector2 corner = pixels.min + new Vector2(wholePixels, baseline);
        mesh.AddQuad(new Rect(corner / pixelsPerUnit, pixels.size / pixelsPerUnit), uv, color);
    }
}
