using OrvelEngine;

namespace Craterfall.DevTools;

/// <summary>Which page of a long list or text is shown, and the controls that turn it.</summary>
internal sealed class Pager(int pageSize)
{
    public int Page { get; set; }

    public int Start => Page * pageSize;

    /// <summary>How many of so many items stand on this page; none when it lies beyond them.</summary>
    public int LengthOf(int count) => Math.Clamp(count - Start, 0, pageSize);

    public void DrawPosition(int count) => GUILayout.Label($"第{Page + 1}页 共{(count + pageSize - 1) / pageSize}页");

    public void DrawStepButtons(int count)
    {
        bool hasNext = Start + pageSize < count;
        if (Page > 0 && GUILayout.Button("上一页"))
        {
            Page--;
        }

        if (hasNext && GUILayout.Button("下一页"))
        {
            Page++;
        }
    }

    public void DrawJumpButtons(int count)
    {
        if (GUILayout.Button("首页"))
        {
            Page = 0;
        }

        if (GUILayout.Button("末页"))
        {
            Page = Math.Max(0, count - 1) / pageSize;
        }
    }
}
