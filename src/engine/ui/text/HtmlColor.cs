/*
 * Reads a colour by turning a known name into its "#" form and sending both kinds through one
 * hexadecimal parser, which unpacks the channels from a single number. ToRgb goes the other way
 * and drops the alpha.
 */
using System.Globalization;

namespace OrvelEngine;

/// <summary>Colours as text: "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or one of the common names.</summary>
public static class HtmlColor
{
    /// <summary>
    /// The alternate lookup finds a name from a span, without making a string of it; case is
    /// ignored.
    /// </summary>
    private static readonly Dictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> s_names =
        new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase)
        {
            ["aqua"] = "#0FF",
            ["black"] = "#000",
            ["blue"] = "#00F",
            ["brown"] = "#A52A2A",
            ["cyan"] = "#0FF",
            ["darkblue"] = "#00008B",
            ["fuchsia"] = "#F0F",
            ["gray"] = "#808080",
            ["green"] = "#008000",
            ["grey"] = "#808080",
            ["lightblue"] = "#ADD8E6",
            ["lime"] = "#0F0",
            ["magenta"] = "#F0F",
            ["maroon"] = "#800000",
            ["navy"] = "#000080",
            ["olive"] = "#808000",
            ["orange"] = "#FFA500",
            ["purple"] = "#800080",
            ["red"] = "#F00",
            ["silver"] = "#C0C0C0",
            ["teal"] = "#008080",
            ["white"] = "#FFF",
            ["yellow"] = "#FF0",
        }.GetAlternateLookup<ReadOnlySpan<char>>();

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // On failure the caller gets white along with false.
        color = Color.white;
        if (s_names.TryGetValue(text, out string? named))
        {
            text = named;
        }

        // The lengths count the "#". AllowHexSpecifier on its own admits no spaces or sign.
        if (!text.StartsWith('#') || text.Length is not (4 or 5 or 7 or 9)
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
        {
            return false;
        }

        // Short forms have 4 bits to a channel, long ones 8; full is the largest channel value, 15
        // or 255.
        int bits = text.Length < 7 ? 4 : 8;
        uint full = (1u << bits) - 1;
        // Without alpha digits an opaque alpha is appended: "#F00" is read as F00 and becomes
        // F00F.
        if (text.Length is 4 or 7)
        {
            value = (value << bits) | full;
        }

        color = new Color(Channel(3), Channel(2), Channel(1), Channel(0));
        return true;

        // Channels are counted from the right, alpha being 0 and red 3. In F00F red is 15 / 15 =
        // 1.
        float Channel(int fromRight) => ((value >> (fromRight * bits)) & full) / (float)full;
    }

    /// <summary>Six hexadecimal digits, without the "#".</summary>
    public static string ToRgb(Color32 color) => Convert.ToHexString([color.r, color.g, color.b]);
}
