/*
 * Asks Skia's font manager first, and only when that has no match opens the listed font files one
 * by one, stopping at the first with the character. FontFace keeps the typeface it gets as a
 * fallback, so later characters may need no search.
 */
using SkiaSharp;

namespace OrvelEngine.UI;

/// <summary>Finds a font of the system that has a character.</summary>
internal static class InstalledFonts
{
    private static readonly string[] s_likelyNames = ["Fallback", "SansCJK-Regular", "wqy"];
    /// <summary>
    /// Listed once, on first need, so this list does not pick up fonts installed later.
    /// </summary>
    private static readonly Lazy<string[]> s_files = new(ListFiles);

    // Our Linux build of Skia does without fontconfig and so knows no installed font: there the font folders are searched.
    public static SKTypeface? With(int codePoint) => SKFontManager.Default.MatchCharacter(codePoint)
        ?? s_files.Value.Select(file => OpenIfItHas(file, codePoint)).OfType<SKTypeface>().FirstOrDefault();

    /// <summary>
    /// A typeface that has the character is returned open for the caller to keep; one that lacks it
    /// is disposed here.
    /// </summary>
    private static SKTypeface? OpenIfItHas(string file, int codePoint)
    {
        if (SKTypeface.FromFile(file) is not { } typeface)
        {
            return null;
        }

        using var font = new SKFont(typeface);
        if (font.ContainsGlyph(codePoint))
        {
            return typeface;
        }

        typeface.Dispose();
        return null;
    }

    private static string[] ListFiles()
    {
        string own = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "fonts");
        // These options also pass over folders that may not be read, where a plain recursive
        // search would throw.
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true };
        // True sorts above false, so paths containing a likely name are tried first; the ordinal
        // sort makes the order independent of how the folders are enumerated.
        return
        [
            .. new[] { "/usr/share/fonts", "/usr/local/share/fonts", own }
                .Where(Directory.Exists)
                .SelectMany(folder => Directory.EnumerateFiles(folder, "*", everywhere))
                .Where(file => Path.GetExtension(file) is ".ttf" or ".ttc" or ".otf")
                .OrderByDescending(file => s_likelyNames.Any(file.Contains))
                .ThenBy(file => file, StringComparer.Ordinal),
        ];
    }
}
