namespace OrvelEngine.UI;

/// <summary>One character of a laid-out text. Markup yields none; spaces and line breaks yield one that is not visible.</summary>
public struct TextCharacter
{
    /// <summary>Its place in the text as given, markup included.</summary>
    public int sourceIndex;

    public int codePoint;

    /// <summary>The pen position before it, in the space of the text's area.</summary>
    public float x;

    public float width;

    internal Glyph glyph;
    internal TextSpanStyle style;
    internal float size;

    /// <summary>Whether it gets a quad in the mesh.</summary>
    public readonly bool isVisible => codePoint > char.MaxValue || !(char.IsWhiteSpace((char)codePoint) || char.IsControl((char)codePoint));
}
