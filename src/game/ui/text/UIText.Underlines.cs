using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

// The lines under links. They are part of the text's mesh, so they take their ink from the middle of the font's own underscore.
public sealed partial class UIText
{
    // Large enough for the underscore to have a solid middle.
    private const float InkSize = 96;

    private static readonly TextLayout s_inkLayout = new();
    private static readonly UIMesh s_inkMesh = new();

    public float m_HrefLineOffset = 1;
    public float m_HrefLineHeight = 4;
    public float m_HrefLineLength = 10;
    public float m_HrefLineRario = 1;

    private LineInfo? _lineStyle;

    public enum LineType
    {
        straight,
        wavy,
    }

    /// <summary>The style of the underlines, first made from the four line fields. Call <c>SetDirty</c> after changing it.</summary>
    public LineInfo m_HrefLineInfo => _lineStyle ??= new LineInfo
    {
        m_LineOffset = m_HrefLineOffset,
        m_LineHeight = m_HrefLineHeight,
        m_SingleLineLength = m_HrefLineLength,
        m_BrokenLineRario = m_HrefLineRario,
        m_OffsetRatio = 0,
    };

    protected override void OnPopulateMesh(UIMesh mesh)
    {
        base.OnPopulateMesh(mesh);
        foreach (HrefInfo link in Links)
        {
            Vector2 ink = FindInk();
            link.boxes.ForEach(box => m_HrefLineInfo.Underline(mesh, box, ink, link.color with { a = link.color.a * color.a }));
        }
    }

    private Vector2 FindInk()
    {
        s_inkMesh.Clear();
        s_inkMesh.AddText(s_inkLayout.Update("_", new TextSettings(font, InkSize)), Color.white, pixelsPerUnit: 1);
        return (s_inkMesh.vertices[0].uv + s_inkMesh.vertices[2].uv) / 2;
    }

    /// <summary>An underline is a row of dashes along the foot of a box; when they touch, it is solid.</summary>
    public sealed class LineInfo
    {
        /// <summary>How far it is raised from the foot of the box, and below that the same as a share of the box's height.</summary>
        public float m_LineOffset;
        public float m_OffsetRatio = 0.1f;
        public float m_LineHeight = 4;

        /// <summary>From one dash to the next, and the share of that which is drawn.</summary>
        public float m_SingleLineLength = 20;
        public float m_BrokenLineRario = 1;

        /// <summary>Of a wavy line: how much longer its dashes are, and its swing as a share of the box's height.</summary>
        public float m_SingleLineRatio = 1.2f;
        public float m_LineRatio = 0.1f;
        public LineType m_LineType;

        internal void Underline(UIMesh mesh, Rect box, Vector2 ink, Color32 color)
        {
            bool isWavy = m_LineType == LineType.wavy;
            float pitch = !isWavy && m_BrokenLineRario >= 1 ? box.width : Math.Max(1, m_SingleLineLength * (isWavy ? m_SingleLineRatio : 1));
            float level = box.yMin + m_LineOffset + box.height * m_OffsetRatio;
            float swing = isWavy ? box.height * m_LineRatio / 2 : 0;
            for (int dash = 0; dash * pitch < box.width; dash++, swing = -swing)
            {
                float share = Math.Min(Mathf.Clamp01(m_BrokenLineRario), box.width / pitch - dash);
                var from = new Vector2(box.xMin + dash * pitch, level + swing);
                Vector2 to = from + new Vector2(pitch, -2 * swing) * share;
                Vector2 up = Vector2.up * m_LineHeight;
                mesh.AddQuad([new(from + up, ink, color), new(to + up, ink, color), new(to, ink, color), new(from, ink, color)]);
            }
        }
    }
}
