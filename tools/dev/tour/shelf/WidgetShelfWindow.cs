/*
 * Wires up the shelf's widgets when the window opens: fills the list, puts a model in the preview,
 * and connects stick, links and button to handlers that write a line of text. Update then keeps
 * the list's count current, and OnClose gives back the preview's camera.
 */
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Dev;

/// <summary>
/// One window with the widgets that no screen of the game uses yet: a long list, a model preview, a joystick and a text with
/// links, each with a line that says what it is doing. A tutorial points at its button.
/// </summary>
internal sealed class WidgetShelfWindow : UIWindowBase
{
    public const int RowCount = 10_000;

    private ReusingScrollRect m_list = null!;
    private UIModelShowTool.UIModelShowData? m_preview;
    /// <summary>
    /// No real count or index is -1, so the first Update is sure to write the caption.
    /// </summary>
    private int m_shownRows = -1;
    private int m_firstRow = -1;

    public override void OnOpen()
    {
        m_list = GetReusingScrollRect("List");
        m_list.SetItem(WidgetShelfLayout.RowName);
        m_list.SetData([.. Enumerable.Range(0, RowCount).Select(Row)]);

        m_preview = SetRawImageByModelShowCamera("Preview", WidgetShelfLayout.ModelName, orthographic: false, orthographicSize: 30,
            localPosition: new Vector3(0, 0, 62), eulerAngles: new Vector3(12, 200, 0), texSize: new Vector3(512, 512, 24),
            farClippingPlane: 200);
        UIModelShowTool.AddDrag(GetGameObject("Preview"), m_preview.model);

        ((UGUIJoyStickBase)GetUIBase("Stick")).onJoyStick = ShowDirection;
        ShowDirection(Vector3.zero);

        ((UIText)GetText("TextLinks")).onHrefClick.AddListener((_, name, url) => SetText("TextLinkNote", $"Opened {name} ({url})"));
        AddOnClickListener("BtnDone", _ => SetText("TextDone", "Thanks for looking round"));
    }

    public override void OnClose()
    {
        // Clearing the field keeps a second close from removing the same camera again.
        if (m_preview is { } preview)
        {
            RemoveModelShowCamera(preview);
            m_preview = null;
        }
    }

    protected override void Update()
    {
        // Min throws on an empty list, hence the 0. The caption is rewritten only when the number
        // of live rows or their lowest index changes.
        int first = m_list.m_items.Count == 0 ? 0 : m_list.m_items.Min(item => item.m_index);
        if ((m_list.m_items.Count, first) == (m_shownRows, m_firstRow))
        {
            return;
        }

        (m_shownRows, m_firstRow) = (m_list.m_items.Count, first);
        SetText("TextListCount", $"{m_list.content.childCount} of {RowCount:N0} rows alive");
    }

    private static Dictionary<string, object> Row(int index) => new() { ["text"] = $"Row {index + 1:N0}" };

    private void ShowDirection(Vector3 direction)
    {
        // The angle is measured from the z axis towards x: (-1, 0, 0) gives -90, and adding 360
        // before the remainder turns that into 270.
        string reading = direction == Vector3.zero
            ? "At rest"
            : $"Heading {(MathF.Atan2(direction.x, direction.z) * (180 / MathF.PI) + 360) % 360:0}°, {direction.magnitude:P0}";
        SetText("TextStick", reading);
    }
}
