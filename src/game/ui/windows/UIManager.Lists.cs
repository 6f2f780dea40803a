/*
 * Tracks windows in two dictionaries that hold a list per name, newest last. A window is parked on
 * creation, moves to the open list in OpenUIWindow, leaves it when closing starts and is parked
 * again in CloseUIWindowCallBack. The lookups read these lists, and the event key methods find a
 * window by its key and then step down to an item inside it.
 */
using OrvelEngine;

namespace Craterfall.UI;

// The open and the parked windows by name. During its exit animation a window is in neither list.
public static partial class UIManager
{
    /// <summary>
    /// A window hidden by HideUI stays in here; s_hideUIs is for parked windows.
    /// </summary>
    public static readonly Dictionary<string, List<UIWindowBase>> s_UIs = [];
    public static readonly Dictionary<string, List<UIWindowBase>> s_hideUIs = [];

    /// <summary>The newest open window of that name.</summary>
    public static UIWindowBase? GetUI(string UIname) => s_UIs.GetValueOrDefault(UIname)?.LastOrDefault();

    /// <summary>
    /// Works only if the window's object is named after its class; a window of another class under
    /// that name makes the cast throw.
    /// </summary>
    public static T? GetUI<T>() where T : UIWindowBase => (T?)GetUI(typeof(T).Name);

    public static UIWindowBase? GetHideUI(string UIname) => s_hideUIs.GetValueOrDefault(UIname)?.LastOrDefault();

    public static T? GetHideUI<T>() where T : UIWindowBase => (T?)GetHideUI(typeof(T).Name);

    /// <summary>
    /// The lists are keyed by the object's name, so a window renamed while listed would no longer
    /// be found here or by RemoveUI.
    /// </summary>
    public static bool GetIsExits(UIWindowBase UI) => s_UIs.GetValueOrDefault(UI.name)?.Contains(UI) ?? false;

    public static bool GetIsExitsHide(UIWindowBase UI) => s_hideUIs.GetValueOrDefault(UI.name)?.Contains(UI) ?? false;

    public static int GetNormalUICount() => UIStackManager.m_normalStack.Count;

    public static void AddUI(UIWindowBase UI)
    {
        Append(s_UIs, UI);
        UI.Show();
    }

    /// <summary>
    /// Throws for a window that is not open, which stops CloseUIWindow before it has changed
    /// anything.
    /// </summary>
    public static void RemoveUI(UIWindowBase? UI)
    {
        if (!UI.Exists())
        {
            throw new InvalidOperationException("UIManager: RemoveUI error UI is null: !");
        }

        if (!s_UIs.TryGetValue(UI.name, out var open))
        {
            throw new InvalidOperationException($"UIManager: RemoveUI error dont find UI name: ->{UI.name}<-  {UI}");
        }

        if (!open.Remove(UI))
        {
            throw new InvalidOperationException($"UIManager: RemoveUI error dont find UI: ->{UI.name}<-  {UI}");
        }
    }

    public static void AddHideUI(UIWindowBase UI, bool hide = true)
    {
        Append(s_hideUIs, UI);
        if (hide)
        {
            UI.Hide();
        }
    }

    public static void RemoveHideUI(UIWindowBase? UI)
    {
        if (!UI.Exists())
        {
            throw new InvalidOperationException("UIManager: RemoveUI error l_UI is null: !");
        }

        // A list that has run empty stays in the dictionary, so finding the name does not prove
        // that the window is parked.
        if (!s_hideUIs.TryGetValue(UI.name, out var parked) || !parked.Remove(UI))
        {
            throw new InvalidOperationException($"UIManager: RemoveUI error dont find: {UI.name}  {UI}");
        }
    }

    /// <summary>The id for a new window: the first that no open window of the name has, counting up from their number.</summary>
    public static int GetUIID(string UIname)
    {
        List<UIWindowBase> open = s_UIs.GetValueOrDefault(UIname) ?? [];
        // With ids 0 and 2 open the count is 2, which is taken, so the new window gets 3.
        int id = open.Count;
        while (open.Exists(window => window.UIID == id))
        {
            id++;
        }

        return id;
    }

    public static UIWindowBase GetUIWindowByEventKey(string eventKey)
    {
        // Shop@0 is looked up under Shop, and then the whole key must match.
        string name = eventKey.Split('@')[0];
        return s_UIs.GetValueOrDefault(name)?.Find(window => window.UIEventKey == eventKey)
            ?? throw new InvalidOperationException($"UIManager: GetUIWindowByEventKey error dont find UI name: ->{eventKey}<-  {name}");
    }

    /// <summary>The window or item that an input event key, such as <c>Shop@0_Row@2.BtnBuy..Click</c>, belongs to.</summary>
    public static UIBase GetUIBaseByEventKey(string eventKey)
    {
        UIBase? element = null;
        // The example is cut at its first dot to Shop@0_Row@2: Shop@0 finds the window, then the
        // window is asked for its key plus _Row@2. An underscore within a name would split it in
        // two.
        foreach (string piece in eventKey.Split('.')[0].Split('_'))
        {
            string key = element is null ? piece : $"{element.UIEventKey}_{piece}";
            Debug.Log("uiEventKey " + key);
            element = element is null ? GetUIWindowByEventKey(key) : element.GetItemByKey(key);
        }

        // Split gives at least one piece even for empty text, so the loop has run by now.
        return element!;
    }

    private static void Append(Dictionary<string, List<UIWindowBase>> windows, UIWindowBase window)
    {
        windows.TryAdd(window.name, []);
        // Adding at the end is what lets GetUI and GetHideUI take the last entry as the newest.
        windows[window.name].Add(window);
    }

    /// <summary>
    /// A copy, since closing a window changes the lists while CloseAllUI is still going through
    /// them.
    /// </summary>
    private static List<UIWindowBase> Snapshot(Dictionary<string, List<UIWindowBase>> windows) =>
        [.. windows.Values.SelectMany(list => list)];

    private static List<UIWindowBase> OpenWindowsBut(string name) => Snapshot(s_UIs).FindAll(window => window.UIName != name);

    private static UIWindowBase RequireOpen(string name) => GetUI(name) ?? throw new InvalidOperationException($"No {name} is open.");
}
