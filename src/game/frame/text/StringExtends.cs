namespace Craterfall.Frame;

/// <summary>Picks bracketed pieces out of a text.</summary>
public static class StringExtends
{
    /// <summary>The texts between each start sign and the next end sign. A start sign that is never closed ends the scan.</summary>
    public static string[] SplitExtend(this string text, string startSign, string endSign)
    {
        // Two empty signs match everywhere without moving on, and the scan would never end. One empty sign alone is harmless.
        if (startSign.Length == 0 && endSign.Length == 0)
        {
            throw new ArgumentException("The start and end signs cannot both be empty.", nameof(endSign));
        }

        List<string> pieces = [];
        int position = 0;
        while (text.IndexOf(startSign, position, StringComparison.Ordinal) is int opening and >= 0)
        {
            int start = opening + startSign.Length;
            int end = text.IndexOf(endSign, start, StringComparison.Ordinal);
            if (end < 0)
            {
                break;
            }

            pieces.Add(text[start..end]);
            position = end + endSign.Length;
        }

        return [.. pieces];
    }
}
