using OrvelEngine.UI;

namespace OrvelEngine;

public enum FontStyle
{
    Normal,
    Bold,
    Italic,
    BoldAndItalic,
}

/// <summary>A typeface in a plain and a bold weight. Characters it lacks come from a font installed on the system.</summary>
public sealed class Font : EngineObject
{
    private readonly FontFace _plain;
    private readonly FontFace _bold;

    /// <param name="plainFile">A file in the "fonts" folder beside the program; it is opened on first use.</param>
    public Font(string plainFile, string boldFile)
    {
        name = Path.GetFileNameWithoutExtension(plainFile);
        _plain = FontFace.Bundled(plainFile);
        _bold = FontFace.Bundled(boldFile);
    }

    public static Font Regular { get; } = new("OpenSans-Regular.ttf", "OpenSans-Bold.ttf");

    public static Font SemiBold { get; } = new("OpenSans-SemiBold.ttf", "OpenSans-Bold.ttf");

    public static Font Bold { get; } = new("OpenSans-Bold.ttf", "OpenSans-ExtraBold.ttf");

    public static Font ExtraBold { get; } = new("OpenSans-ExtraBold.ttf", "OpenSans-ExtraBold.ttf");

    public bool HasCharacter(int codePoint) => !_plain.Find(codePoint).IsMissing;

    internal Glyph Find(int codePoint, bool bold) => (bold ? _bold : _plain).Find(codePoint);
}
