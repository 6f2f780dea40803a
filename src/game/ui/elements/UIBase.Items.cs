/*
 * Creates, numbers, finds and returns child items, all through m_ChildList. Each CreateItem
 * overload ends in SetItem, which initialises the element and appends it, so the list keeps the
 * order of creation, on which lookups by position rely. DestroyItem and CleanItem dispose of items
 * and hand their objects to the pool.
 */
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.UI;

// Child items: elements that this one takes from the object pool and gives back to it.
public partial class UIBase
{
    protected readonly List<UIBase> m_ChildList = [];

    /// <summary>
    /// DestroyItem does not lower it, so the keys of living items stay distinct: after items 0, 1
    /// and 2, with 1 destroyed, the next is 3.
    /// </summary>
    private int m_childUIIndex;

    public UIBase CreateItem(string itemName, string prantName, bool isActive = true) =>
        CreateItem(itemName, GetGameObject(prantName), isActive);

    public UIBase CreateItem(string itemName, GameObject parent, bool isActive) =>
        SetItem(GameObjectManager.CreateGameObjectByPool(itemName, parent, isActive));

    public UIBase CreateItem(GameObject itemObj, GameObject parent, bool isActive) =>
        SetItem(GameObjectManager.CreateGameObjectByPool(itemObj, parent, isActive));

    public UIBase SetItem(GameObject item)
    {
        item.transform.localScale = Vector3.one;
        item.transform.localPosition = Vector3.zero;
        UIBase element = item.GetComponent<UIBase>()
            ?? throw new InvalidOperationException($"CreateItem Error : ->{item.name}<- don't have UIBase Component!");
        // The item's OnInit runs in here, before the item is listed, so a lookup made there does
        // not find it yet.
        element.Init(UIEventKey, m_childUIIndex++);
        m_ChildList.Add(element);
        return element;
    }

    public void DestroyItem(UIBase item, bool isActive = true)
    {
        // An element that is not listed, such as one destroyed before, is left untouched.
        if (m_ChildList.Remove(item))
        {
            item.ReturnToPool(isActive);
        }
    }

    /// <summary>Disposes of the item now and leaves its object on screen for <paramref name="t"/> more seconds.</summary>
    public void DestroyItem(UIBase item, float t)
    {
        if (m_ChildList.Remove(item))
        {
            item.Dispose();
            GameObjectManager.DestroyGameObjectByPool(item.gameObject, t);
        }
    }

    public void CleanItem(bool isActive = true)
    {
        // Works on a copy: disposal runs OnUIDestroy, and one that destroys a sibling would change
        // the list under the loop, which throws.
        foreach (UIBase item in m_ChildList.ToArray())
        {
            Guard.RunText(() => item.ReturnToPool(isActive), $"CleanItem Error! UIName {UIName} Exception :");
        }

        m_ChildList.Clear();
        m_childUIIndex = 0;
    }

    /// <summary>The item of that name with that number, counting from 1.</summary>
    public UIBase GetItemByIndex(string itemName, int index) =>
        ItemsNamed(itemName).ElementAtOrDefault(index - 1)
        ?? throw new InvalidOperationException($"{UIName} GetItem Exception Dont find Item: {itemName}");

    public UIBase GetItemByKey(string uiEvenyKey) =>
        m_ChildList.Find(item => item.UIEventKey == uiEvenyKey)
        ?? throw new InvalidOperationException($"{UIName} GetItemByKey Exception Dont find Item: {uiEvenyKey}");

    public bool GetItemIsExist(string itemName) => ItemsNamed(itemName).Any();

    internal void ReturnToPool(bool deactivate = true)
    {
        Dispose();
        GameObjectManager.DestroyGameObjectByPool(gameObject, deactivate);
    }

    /// <summary>
    /// Positions shift when an earlier item goes: once the first Row is destroyed, the former
    /// second one is found as number 1.
    /// </summary>
    private IEnumerable<UIBase> ItemsNamed(string itemName) => m_ChildList.Where(item => item.name == itemName);
}
