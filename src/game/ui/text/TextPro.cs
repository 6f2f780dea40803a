using System.Text.RegularExpressions;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

/// <summary>A text whose lines can each have their own alignment, by a tag such as <c>&lt;align="right"&gt;</c> on the line.</summary>
public sealed partial class TextPro : Text
{
    private readonly List<AlignData> _tags = [];
    private string? _scannedText;
    private string _cleanText = "";

    public enum AlignType
    {
        Right,
        Left,
        Center,
    }

    protected override string ShownText => supportRichText ? RemoveTags() : text;

    [GeneratedRegex("<align=\"(right|left|center)\">")]
    private static partial Regex AlignTag { get; }

    protected override void OnPopulateMesh(UIMesh mesh)
    {
        base.OnPopulateMesh(mesh);
        if (!supportRichText)
        {
            return;
        }

        foreach (AlignData tag in _tags.DistinctBy(LineOf))
        {
            TextLine line = layout.lines[LineOf(tag)];
            Align(mesh.Quads(line.firstQuad, line.quadCount), tag.alignType);
        }
    }

    private string RemoveTags()
    {
        if (_scannedText != text)
        {
            _scannedText = text;
            _tags.Clear();
            int removed = 0;
            _cleanText = AlignTag.Replace(text, tag =>
            {
                _tags.Add(new AlignData(Enum.Parse<AlignType>(tag.Groups[1].Value, ignoreCase: true), tag.Index - removed));
                removed += tag.Length;
                return "";
            });
        }

        return _cleanText;
    }

    // A line owns everything after the previous line's last character, so markup between the tag and its text does no harm.
    private int LineOf(AlignData tag)
    {
        ReadOnlySpan<TextLine> lines = layout.lines;
        int index = 0;
        while (index + 1 < lines.Length && layout.characters[lines[index].endCharacter - 1].sourceIndex < tag.startCharIndex)
        {
            index++;
        }

        return index;
    }

    private void Align(Span<UIVertex> line, AlignType alignment)
    {
        (float left, float right) = (float.MaxValue, float.MinValue);
        foreach (UIVertex vertex in line)
        {
            (left, right) = (Math.Min(left, vertex.position.x), Math.Max(right, vertex.position.x));
        }

        // Measured from the rectangle itself: measured from the line's own edges, a line shorter than half the width would be
        // centred beside the middle, and a pivot off centre would put aligned lines outside the rectangle.
        Rect area = rectTransform.rect;
        float shift = alignment switch
        {
            AlignType.Left => area.xMin - left,
            AlignType.Right => area.xMax - right,
            _ => area.center.x - (left + right) / 2,
        };
        foreach (ref UIVertex vertex in line)
        {
            vertex.position.x += shift;
        }
    }

    /// <summary>A tag, and where it stood in the text without tags.</summary>
    private readonly record struct AlignData(AlignType alignType, int startCharIndex);
}
