using System.Collections;
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.UI;

/// <summary>A list of uniform rows in which only the visible ones have an object, so that thousands cost one screenful.</summary>
public partial class ReusingScrollRect : ScrollRectInput
{
    public string m_ItemName = "";

    /// <summary>Rows run upwards, or to the left.</summary>
    public bool m_isInversion;

    /// <summary>Off while the list's own enter or exit animation runs.</summary>
    public bool m_isReceiveControl = true;

    /// <summary>The row objects in use.</summary>
    public readonly List<ReusingScrollItemBase> m_items = [];

    private readonly Queue<ReusingScrollItemBase> m_itemCaches = [];
    private List<Dictionary<string, object>> m_datas = [];
    private ReusingData[] m_indexList = [];
    private Bounds m_viewBounds;
    private GameObject? m_itemTemplate;
    private Vector3 m_itemSize;
    private bool m_rebuild;

    private enum ReusingStatus
    {
        Show,
        Hide,
    }

    private RectTransform Content => content ?? throw new InvalidOperationException("SetItemDisplay Exception: content is null !");

    /// <summary>Names the template of the rows. Call it before <see cref="SetData"/>.</summary>
    public void SetItem(string itemName)
    {
        m_ItemName = itemName;
        Rebuild();
        Place(Content, Vector3.zero);

        // The list may be in a window, and windows outlive scenes: a template that went with its scene would leave the list
        // unable to make a row once its row objects have been given back.
        m_itemTemplate = GameObjectManager.CreateGameObjectByPool(itemName);
        KeepAcrossScenes(m_itemTemplate);
        m_itemSize = (Vector3)((RectTransform)m_itemTemplate.transform).sizeDelta;
    }

    /// <summary>Replaces the rows, one for each dictionary.</summary>
    public void SetData(List<Dictionary<string, object>> data)
    {
        // Rows on show are parked first; otherwise a second call would give them a second object each.
        m_items.ForEach(Park);
        m_items.Clear();
        m_datas = data;
        m_indexList = [.. Enumerable.Range(0, data.Count).Select(index => new ReusingData(index, ReusingStatus.Hide))];
        Content.sizeDelta = SizeOfRows(data.Count);
        SetItemDisplay();
    }

    public void Refresh()
    {
        m_items.ForEach(item => item.SetContent(item.m_index, m_datas[item.m_index]));
        SetItemDisplay();
    }

    public void SetPos(Vector3 pos)
    {
        Content.anchoredPosition3D = pos;
        SetItemDisplay();
    }

    /// <summary>The object of a row; none while the row is out of view.</summary>
    public ReusingScrollItemBase? GetItem(int index) => m_items.Find(item => item.m_index == index);

    public override void Dispose()
    {
        base.Dispose();
        foreach (ReusingScrollItemBase item in m_items.Concat(m_itemCaches))
        {
            item.ReturnToPool();
        }

        m_items.Clear();
        m_itemCaches.Clear();
    }

    public override void Rebuild()
    {
        base.Rebuild();
        m_viewBounds = new Bounds((Vector3)viewRect.rect.center, (Vector3)viewRect.rect.size);
        m_rebuild = true;
    }

    public void StartEnterAnim() => Animate(EnterAnim());

    public void StartExitAnim() => Animate(ExitAnim());

    public void EndEnterAnim() => m_isReceiveControl = true;

    public void EndExitAnim() => m_isReceiveControl = true;

    public virtual IEnumerator EnterAnim()
    {
        yield break;
    }

    public virtual IEnumerator ExitAnim()
    {
        yield break;
    }

    protected override void Start() => SetItemDisplay();

    protected override void Update()
    {
        if (m_rebuild)
        {
            m_rebuild = false;
            SetItemDisplay();
        }
    }

    protected override void OnSetContentAnchoredPosition(InputUIOnScrollEvent e)
    {
        base.OnSetContentAnchoredPosition(e);
        SetItemDisplay();
    }

    private void Animate(IEnumerator routine)
    {
        m_isReceiveControl = false;
        StartRoutine(routine);
    }

    private void SetItemDisplay()
    {
        Bounds firstRow = GetItemBounds(0);
        ParkRowsOutOfView(firstRow);
        bool insideRun = false;
        foreach (ref ReusingData row in m_indexList.AsSpan())
        {
            if (row.status == ReusingStatus.Hide && IsInView(row.index, firstRow))
            {
                Show(row.index);
                row.status = ReusingStatus.Show;
            }

            if (insideRun && row.status == ReusingStatus.Hide)
            {
                return;
            }

            insideRun = row.status == ReusingStatus.Show;
        }
    }

    private void ParkRowsOutOfView(Bounds firstRow)
    {
        for (int i = 0; i < m_items.Count;)
        {
            ReusingScrollItemBase item = m_items[i];
            item.OnDrag();
            if (IsInView(item.m_index, firstRow))
            {
                i++;
                continue;
            }

            m_items.RemoveAt(i);
            Park(item);
        }
    }

    private bool IsInView(int index, Bounds firstRow) =>
        m_viewBounds.Intersects(new Bounds(firstRow.center + GetItemPos(index), firstRow.size));

    private void Park(ReusingScrollItemBase item)
    {
        item.OnHide();
        item.gameObject.SetActive(false);
        m_itemCaches.Enqueue(item);
        m_indexList[item.m_index].status = ReusingStatus.Hide;
    }

    private void Show(int index)
    {
        ReusingScrollItemBase item = TakeRowObject();
        m_items.Add(item);
        item.transform.SetParent(Content);
        item.transform.localScale = Vector3.one;
        item.SetContent(index, m_datas[index]);
        item.RectTransform.sizeDelta = GetItemSize();
        Place(item.RectTransform, GetItemPos(index));
        item.m_index = index;
    }

    private ReusingScrollItemBase TakeRowObject()
    {
        if (m_itemCaches.TryDequeue(out ReusingScrollItemBase? item))
        {
            item.gameObject.SetActive(true);
            item.OnShow();
            return item;
        }

        GameObject template = m_itemTemplate ?? throw new InvalidOperationException($"{name} has no row template: call SetItem first.");
        item = GameObjectManager.CreateGameObjectByPool(template).RequireComponent<ReusingScrollItemBase>();
        item.Init(m_UIEventKey, m_items.Count);
        return item;
    }

    private record struct ReusingData(int index, ReusingStatus status);
}
