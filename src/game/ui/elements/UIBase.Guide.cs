using System.Globalization;
using OrvelEngine;

namespace Craterfall.UI;

// What the tutorial engine needs of an element: children found by path, and raised above the tutorial's mask.
public partial class UIBase
{
    private readonly Dictionary<GameObject, GuideHeightLightComponent> m_CreateCanvasDict = [];

    /// <summary>Raises an object above the mask. Null when it is raised already, or absent.</summary>
    public GuideHeightLightComponent? SetGuideMode(GameObject? go, int order = 1)
    {
        // A path that found nothing has said so in the log; failing here too would cut the tutorial step short, without its tip.
        if (go is null || m_CreateCanvasDict.ContainsKey(go))
        {
            return null;
        }

        var highlight = go.AddComponent<GuideHeightLightComponent>();
        highlight.order = order;
        return m_CreateCanvasDict[go] = highlight;
    }

    public GuideHeightLightComponent? SetGuideMode(string objName, int order = 1) => SetGuideMode(GetGuideFixGameObject(objName), order);

    public GuideHeightLightComponent? SetItemGuideMode(string itemName, int order = 1) =>
        SetGuideMode(GetGuideDynamicCreateItem(itemName), order);

    public GuideHeightLightComponent? SetItemGuideModeByIndex(string itemName, int index, int order = 1) =>
        SetGuideMode(GetItemByIndex(itemName, index).gameObject, order);

    public GuideHeightLightComponent? SetSelfGuideMode(int order = 1) => SetGuideMode(gameObject, order);

    public void CancelGuideModel(GameObject? go)
    {
        if (!go.Exists())
        {
            Debug.LogError("go is null");
            return;
        }

        if (m_CreateCanvasDict.Remove(go, out GuideHeightLightComponent? highlight))
        {
            highlight.ClearGuide();
            Destroy(highlight);
        }
    }

    public void ClearGuideModel()
    {
        GetHeightLightObjects().ForEach(CancelGuideModel);
        m_ChildList.ForEach(item => item.ClearGuideModel());
        m_CreateCanvasDict.Clear();
    }

    public List<GameObject> GetHeightLightObjects() => [.. m_CreateCanvasDict.Keys];

    /// <summary>Follows a path of listed children, each but the last an element: <c>Panel.BtnOK</c>.</summary>
    public GameObject GetGuideFixGameObject(string objName) =>
        objName.Split('.', 2) is [var first, var rest] ? GetUIBase(first).GetGuideFixGameObject(rest) : GetGameObject(objName);

    /// <summary>Follows a path through items, which count from 0, or from the end when negative: <c>List.Row[-1].BtnBuy</c>.</summary>
    public GameObject? GetGuideDynamicCreateItem(string? itemName)
    {
        if (string.IsNullOrEmpty(itemName))
        {
            Debug.LogError("GetGuideDynamicCreateItem itemName is Null!! ");
            return null;
        }

        Debug.Log($"GetGuideDynamicCreateItem {itemName} in {UIEventKey}, items: {string.Join(", ", m_ChildList.Select(item => item.name))}");
        string[] parts = itemName.Split('.', 2);
        string rest = parts.Length > 1 ? parts[1] : "";
        GameObject? result = parts[0].Contains('[')
            ? GetIndexedItem(parts[0])?.FollowItemPath(rest)
            : GetUIBase(parts[0]).GetGuideDynamicCreateItem(rest);
        if (result is null)
        {
            Debug.LogError($"GetGuideDynamicCreateItem error :UIEventKey {UIEventKey}itemName {itemName}");
        }

        return result;
    }

    // A negative index counts back among the items of that name, as the positive one counts forward: added to the count of
    // all items, it would miss whenever items of other names are mixed in.
    private UIBase? GetIndexedItem(string nameAndIndex)
    {
        string[] parts = nameAndIndex.Split('[', ']');
        int index = int.Parse(parts[1], CultureInfo.InvariantCulture);
        return ItemsNamed(parts[0]).ElementAtOrDefault(new Index(Math.Abs(index), fromEnd: index < 0));
    }

    // Past an item, the path goes on among items only when its next step is one; otherwise every step names a listed child.
    private GameObject? FollowItemPath(string path) =>
        path.Length == 0 ? gameObject : path.Split('.')[0].Contains('[') ? GetGuideDynamicCreateItem(path) : GetGuideFixGameObject(path);
}
