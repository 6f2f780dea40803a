/*
 * Parse walks the text once, carrying a current style that tags change and characters copy.
 * TryReadTag hands each tag to TryOpen, which saves the style on a stack, or to TryClose, which
 * restores it. A tag that either refuses is shown as ordinary characters. The stack is static and
 * cleared at the start of each Parse, so calls must not overlap.
 */
using System.Globalization;
using System.Text;

namespace OrvelEngine.UI;

/// <summary>What the markup around a character asks for. A size of 0 and no colour mean the text's own.</summary>
internal readonly record struct TextSpanStyle(bool Bold, bool Italic, float Size, Color? Color);

/// <summary>Splits a text into styled characters. It knows the tags b, i, size and color; anything else shows as it was typed.</summary>
internal static class RichText
{
    /// <summary>
    /// Counts both brackets, and limits how far a stray "&lt;" makes the search for "&gt;" go.
    /// </summary>
    private const int LongestTag = 32;

    /// <summary>
    /// Holds, for each open tag, the style to return to when it closes.
    /// </summary>
    private static readonly Stack<(Tag Tag, TextSpanStyle Before)> s_open = [];

    private enum Tag
    {
        None,
        Bold,
        Italic,
        Size,
        Color,
    }

    public static void Parse(string text, in TextSettings settings, List<TextCharacter> characters)
    {
        characters.Clear();
        s_open.Clear();
        var style = new TextSpanStyle(
            Bold: settings.Style is FontStyle.Bold or FontStyle.BoldAndItalic,
            Italic: settings.Style is FontStyle.Italic or FontStyle.BoldAndItalic,
            Size: 0,
            Color: null);

        // There is no fixed step: a tag moves the index by its whole length, a character by one or
        // two UTF-16 units.
        for (int index = 0; index < text.Length;)
        {
            ReadOnlySpan<char> rest = text.AsSpan(index);
            if (!settings.RichText || !TryReadTag(rest, ref style, out int length))
            {
                // A refused tag gives up only its "<" here, and reading goes on right after it. An
                // unpaired surrogate decodes to the replacement character with length 1, so the
                // loop still advances.
                Rune.DecodeFromUtf16(rest, out Rune rune, out length);
                var character = new TextCharacter { sourceIndex = index, codePoint = rune.Value, style = style };
                // A character that is not visible borrows the glyph of a space.
                character.glyph = settings.Font.Find(character.isVisible ? rune.Value : ' ', style.Bold);
                characters.Add(character);
            }

            index += length;
        }
    }

    private static bool TryReadTag(ReadOnlySpan<char> text, ref TextSpanStyle style, out int length)
    {
        // IndexOf gives -1 when there is no ">", which the + 1 turns into 0, meaning no tag. For
        // "<b>" it is 2 + 1 = 3.
        length = text[0] == '<' ? text[..Math.Min(text.Length, LongestTag)].IndexOf('>') + 1 : 0;
        if (length == 0)
        {
            return false;
        }

        ReadOnlySpan<char> body = text[1..(length - 1)];
        return body.StartsWith('/') ? TryClose(TagNamed(body[1..]), ref style) : TryOpen(body, ref style);
    }

    private static bool TryOpen(ReadOnlySpan<char> body, ref TextSpanStyle style)
    {
        int equals = body.IndexOf('=');
        Tag tag = TagNamed(equals < 0 ? body : body[..equals]);
        // Quotes are optional: size="20" and size=20 both leave 20.
        ReadOnlySpan<char> value = equals < 0 ? [] : body[(equals + 1)..].Trim('"');
        // A size must fit a ushort, so a negative one is refused, as are unknown colours and
        // unknown tags.
        TextSpanStyle? inside = tag switch
        {
            Tag.Bold => style with { Bold = true },
            Tag.Italic => style with { Italic = true },
            Tag.Size when ushort.TryParse(value, CultureInfo.InvariantCulture, out ushort size) => style with { Size = size },
            Tag.Color when HtmlColor.TryParse(value, out Color color) => style with { Color = color },
            _ => null,
        };
        if (inside == null)
        {
            return false;
        }

        // Pushed only once the tag is accepted, so a refused tag needs no closing.
        s_open.Push((tag, style));
        style = inside.Value;
        return true;
    }

    private static bool TryClose(Tag tag, ref TextSpanStyle style)
    {
        // Only the innermost open tag can close: in "<b><i>x</b>" the "</b>" is shown as text and
        // both styles stay on. An unknown name gives None, which is never pushed and so never
        // matches.
        if (!s_open.TryPeek(out var innermost) || innermost.Tag != tag)
        {
            return false;
        }

        style = s_open.Pop().Before;
        return true;
    }

    private static Tag TagNamed(ReadOnlySpan<char> name) => name switch
    {
        "b" => Tag.Bold,
        "i" => Tag.Italic,
        "size" => Tag.Size,
        "color" => Tag.Color,
        _ => Tag.None,
    };
}
