/*
 * Turns link tags in a text into colour markup and finds out where those links ended up on screen.
 * The base class asks ShownText for the string to draw, GetOutputText converts the raw text and
 * fills the list of links, and Locate later compares the character positions of the layout with
 * the offsets noted during conversion. Clicks and underlines both work from the resulting boxes.
 * The link list and the converted string belong together, so they are rebuilt in the same pass.
 */
using System.Text;
using System.Text.RegularExpressions;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

/// <summary>
/// A text with coloured, underlined, clickable links, written <c>&lt;href=id#shown text##address#color|red/&gt;</c>.
/// An "S" in the id puts square brackets round the link, an "s" round ones.
/// </summary>
public sealed partial class UIText : Text, IPointerClickHandler
{
    /// <summary>
    /// In &lt;href=7#Shop##page#color|red/&gt; group 2 is "7", group 4 "Shop", group 8 "page" and
    /// group 10 "|red". The word before the equals sign is matched but not examined, so it need not
    /// be href. Singleline lets a shown text run over a line break.
    /// </summary>
    private const string m_RegexTag = @"\<([0-9A-Za-z]+)=(.+?)(#(.+?))?((\|[0-9]+){0,2})(##(.+?))?(#color((\|[0-9A-Za-z]+){0,2}))?\/>";
    /// <summary>
    /// These count the opening parentheses in m_RegexTag, so a group added there shifts the numbers
    /// after it.
    /// </summary>
    private const int IdGroup = 2;
    private const int NameGroup = 4;
    private const int UrlGroup = 8;
    private const int ColorGroup = 10;
    private const float RedrawDelay = 0.2f;

    /// <summary>Raised with the id, the shown text and the address of a clicked link.</summary>
    public readonly HrefClickEvent onHrefClick = new();

    private readonly List<HrefInfo> m_HrefInfos = [];
    private string? _convertedText;
    private string m_OutputText = "";

    public enum MatchType
    {
        none,
        gap,
        href,
        icon,
        line,
    }

    /// <summary>The links of the present text, with their boxes as it is laid out now.</summary>
    public IReadOnlyList<HrefInfo> Links
    {
        // Each read measures the links again and returns the same list and objects, so boxes kept
        // from an earlier read change or vanish. The layout is fetched before the loop: if
        // building it converts the text, the list is refilled before it is walked.
        get
        {
            TextLayout shown = layout;
            m_HrefInfos.ForEach(link => Locate(link, shown));
            return m_HrefInfos;
        }
    }

    public bool isHaveHref => Links.Count > 0;

    public float CharWidth => layout.characters is [var first, ..] ? first.width : 0;

    public float CharHeight => layout.lines[0].height;

    public override float preferredWidth => Limit(base.preferredWidth, rectTransform.rect.width,
        horizontalOverflow == HorizontalWrapMode.Overflow, GetComponent<ContentSizeFitter>()?.horizontalFit);

    public override float preferredHeight => Limit(base.preferredHeight, rectTransform.rect.height,
        verticalOverflow == VerticalWrapMode.Overflow, GetComponent<ContentSizeFitter>()?.verticalFit);

    protected override string ShownText => GetOutputText();

    [GeneratedRegex(m_RegexTag, RegexOptions.Singleline)]
    private static partial Regex m_Regex { get; }

    /// <summary>
    /// The second try adds the "#" that the colour part of a tag cannot contain, so a bare "ff0000"
    /// can be read as hex.
    /// </summary>
    public static Color GetColor(string? text, Color fallback) =>
        HtmlColor.TryParse(text, out Color color) || HtmlColor.TryParse("#" + text, out color) ? color : fallback;

    public static int GetSpaceCount(string text) => text.AsSpan().Count(' ');

    /// <summary>The text with its links turned into colour markup. It is converted again only after it has changed.</summary>
    public string GetOutputText()
    {
        if (_convertedText == text)
        {
            return m_OutputText;
        }

        m_HrefInfos.Clear();
        var output = new StringBuilder();
        int copied = 0;
        foreach (Match tag in m_Regex.Matches(text))
        {
            // For "Go <href=1#home/>!" this copies the 3 characters before the tag, then copied
            // becomes 3 + 14 = 17 and the tail adds "!".
            output.Append(text, copied, tag.Index - copied);
            m_HrefInfos.Add(AppendLink(output, tag.Groups));
            copied = tag.Index + tag.Length;
        }

        _convertedText = text;
        return m_OutputText = output.Append(text.AsSpan(copied)).ToString();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        // The place where the press began decides, not where it was released. Where boxes overlap,
        // the earlier link in the text wins.
        if (rectTransform.ScreenToLocal(eventData.pressPosition, out Vector2 point)
            && Links.FirstOrDefault(link => link.boxes.Exists(box => box.Contains(point))) is { } clicked)
        {
            onHrefClick.Invoke(clicked.id, clicked.name, clicked.url);
        }
    }

    protected override void Awake() => Invoke(SetDirty, RedrawDelay);

    /// <summary>
    /// Without rich text the colour tags written by AppendLink would be shown as letters.
    /// </summary>
    protected override void OnEnable() => supportRichText = true;

    /// <summary>
    /// A fitter set to PreferredSize takes the rectangle's size from this result, so capping it at
    /// the present size would keep the text from growing. Otherwise a wanted 300 in a room of 200
    /// gives 200.
    /// </summary>
    private static float Limit(float wanted, float room, bool mayOverflow, ContentSizeFitter.FitMode? fit) =>
        mayOverflow || fit == ContentSizeFitter.FitMode.PreferredSize ? wanted : Math.Min(wanted, room);

    private static HrefInfo AppendLink(StringBuilder output, GroupCollection parts)
    {
        var link = new HrefInfo
        {
            id = parts[IdGroup].Value,
            name = parts[NameGroup].Value,
            url = parts[NameGroup].Success ? parts[UrlGroup].Value : "",
            color = GetColor(parts[ColorGroup].Value.Split('|').ElementAtOrDefault(1), Color.green),
        };
        (string open, string close) = link.id.Contains('S') ? ("[", "]") : link.id.Contains('s') ? ("(", ")") : ("", "");
        if (open.Length > 0)
        {
            AppendColoured(open);
        }

        // The range is taken between the brackets, so they share the link's colour but are neither
        // clickable nor underlined.
        link.outputStart = output.Length;
        AppendColoured(link.name);
        link.outputEnd = output.Length;
        if (close.Length > 0)
        {
            AppendColoured(close);
        }

        return link;

        void AppendColoured(string piece) => output.Append("<color=#").Append(HtmlColor.ToRgb(link.color)).Append('>').Append(piece).Append("</color>");
    }

    // Asking the layout, rather than counting letters, keeps links in place after brackets, line breaks and other markup.
    private static void Locate(HrefInfo link, TextLayout shown)
    {
        link.boxes.Clear();
        link.startIndex = link.endIndex = 0;
        foreach (ref readonly TextLine line in shown.lines)
        {
            (float left, float right) = (float.MaxValue, float.MinValue);
            foreach (ref readonly TextCharacter character in shown.characters[line.firstCharacter..line.endCharacter])
            {
                if (!character.isVisible || character.sourceIndex >= link.outputEnd)
                {
                    continue;
                }

                // Both indices count vertices of visible characters. With two of them before the
                // link, four inside and four vertices to a quad, startIndex ends at 8 and endIndex
                // at 24.
                link.endIndex += UIMesh.VerticesPerQuad;
                if (character.sourceIndex < link.outputStart)
                {
                    link.startIndex = link.endIndex;
                    continue;
                }

                (left, right) = (Math.Min(left, character.x), character.x + character.width);
            }

            // A line without any of the link's characters still has its extreme starting values,
            // left above right, and gets no box.
            if (left < right)
            {
                link.boxes.Add(new Rect(left, line.top - line.height, right - left, line.height));
            }
        }
    }

    /// <summary>A marked stretch of the text: its vertices (end exclusive), and one box for each line it is on.</summary>
    public class BoxInfo
    {
        public readonly List<Rect> boxes = [];
        public string id = "";
        public int startIndex;
        public int endIndex;
        public string name = "";
        public Color color;

        /// <summary>
        /// Offsets into the converted text, colour tags included, to be compared with a character's
        /// sourceIndex.
        /// </summary>
        internal int outputStart;
        internal int outputEnd;
    }

    public sealed class HrefInfo : BoxInfo
    {
        public string url = "";
    }

    public sealed class HrefClickEvent : ControlEventBase<Action<string, string, string>>
    {
        public void Invoke(string id, string name, string url) => Listeners?.Invoke(id, name, url);
    }
}
