namespace OrvelEngine.UI;

/// <summary>One line of a laid-out text, in the space of the text's area (y up).</summary>
public struct TextLine
{
    /// <summary>Where it starts in the text as given, markup included.</summary>
    public int startSourceIndex;

    /// <summary>Its range in <see cref="TextLayout.characters"/>, end exclusive. A line break belongs to the line it ends.</summary>
    public int firstCharacter;

    public int endCharacter;

    /// <summary>The number of its first quad in the mesh, and how many it has: one for each visible character.</summary>
    public int firstQuad;

    public int quadCount;

    public float left;
    public float top;
    public float baseline;
    public float width;
    public float height;
}
