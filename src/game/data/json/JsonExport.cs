using System.Text;
using System.Text.RegularExpressions;
using OrvelEngine;

namespace Craterfall.Data;

/// <summary>Writes JSON files meant to be opened by people: UTF-8 with a byte-order mark, characters in place of their escapes.</summary>
internal static partial class JsonExport
{
    private const int HexBase = 16;

    /// <summary>Without a text the old file stays; why there is none has been logged already.</summary>
    public static void Write(string? json, string path)
    {
        if (json is not null)
        {
            AtomicFile.Write(path, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(Escape().Replace(json, Unescape))]);
        }
    }

    // An escaped backslash is matched too, so that a "u" after it is not taken for the start of an escape.
    [GeneratedRegex(@"\\\\|\\[uU](?<code>[0-9a-fA-F]{4})")]
    private static partial Regex Escape();

    private static string Unescape(Match escape) =>
        escape.Groups["code"] is { Success: true } code ? ((char)Convert.ToUInt16(code.Value, HexBase)).ToString() : escape.Value;
}
