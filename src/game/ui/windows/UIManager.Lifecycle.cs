using Craterfall.Data;
using Craterfall.Frame;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

// A window's way from its template to the screen and back. A failing hook is logged and the way goes on.
public static partial class UIManager
{
    /// <summary>Makes a window and parks it without opening it.</summary>
    public static UIWindowBase CreateUIWindow(string UIName)
    {
        var window = GameObjectManager.CreateGameObjectByPool(UIName, UIManagerGo).RequireComponent<UIWindowBase>();
        Guard.RunText(() =>
        {
            UISystemEvent.Dispatch(window, UIEvent.OnInit);
            window.windowStatus = UIWindowBase.WindowStatus.Create;
            window.InitWindow(GetUIID(UIName));
        }, UIName + "OnInit Exception: ");
        AddHideUI(window, hide: false);
        UILayerManager.SetLayer(window);
        return window;
    }

    public static T CreateUIWindow<T>() where T : UIWindowBase => (T)CreateUIWindow(typeof(T).Name);

    /// <summary>Opens a window; <paramref name="callback"/> runs when its enter animation has ended.</summary>
    public static UIWindowBase OpenUIWindow(string UIName, UICallBack? callback = null, params object[] objs)
    {
        UIWindowBase window = GetHideUI(UIName) ?? CreateUIWindow(UIName);
        RemoveHideUI(window);
        AddUI(window);
        UIStackManager.OnUIOpen(window);
        UILayerManager.SetLayer(window);
        window.windowStatus = UIWindowBase.WindowStatus.OpenAnim;
        HoldClicksUnlessAsked(window);
        Announce(window, UIEvent.OnOpen, UIName + " OnOpen Exception: ", window.OnOpen);
        UISystemEvent.Dispatch(window, UIEvent.OnOpened);
        UIAnimManager.StartEnterAnim(window, callback, objs);
        return window;
    }

    public static T OpenUIWindow<T>() where T : UIWindowBase => (T)OpenUIWindow(typeof(T).Name);

    // A window of no status comes up by itself, under a pointer that was busy with something else: a battle's result where
    // the cards were. The clicks already on their way must not answer it, unless the window says otherwise.
    private static void HoldClicksUnlessAsked(UIWindowBase window) =>
        ClickHold.HoldUnlessAsked(window.gameObject, window.HoldsUnaskedClicks ? UIWindowBase.UnaskedClickHoldSeconds : 0f);

    /// <summary>For the screen of a status: the player went there.</summary>
    public static void TakeClicksAtOnce(UIWindowBase window) => window.gameObject.GetOrAddComponent<ClickHold>().Hold(0f);

    public static void OpenUIAsync(string UIName, UICallBack? callback = null, params object[] objs) =>
        ResourceManager.LoadAsync(UIName, _ => OpenUIWindow(UIName, callback, objs));

    public static void OpenUIAsync<T>(UICallBack? callback = null, params object[] objs) where T : UIWindowBase =>
        OpenUIAsync(typeof(T).Name, callback, objs);

    public static void LoadUIAsync(string name) => ResourceManager.LoadAsync(name, null);

    public static void LoadUIAsync<T>() where T : UIWindowBase => LoadUIAsync(typeof(T).Name);

    /// <summary>Closes an open window, and throws for any other. It stops listening at once; its tweens run on.</summary>
    public static void CloseUIWindow(UIWindowBase UI, bool isPlayAnim = true, UICallBack? callback = null, params object[] objs)
    {
        RemoveUI(UI);
        UI.RemoveAllListener();
        if (!isPlayAnim)
        {
            Finish(UI, objs);
            return;
        }

        UI.windowStatus = UIWindowBase.WindowStatus.CloseAnim;
        UIAnimManager.StartExitAnim(UI, Finish, objs);

        // A caller's callback that throws must not leave the window in neither list, still on screen but deaf, never parked and
        // never to be opened again.
        void Finish(UIWindowBase window, object[] arguments)
        {
            try
            {
                callback?.Invoke(window, arguments);
            }
            finally
            {
                CloseUIWindowCallBack(window, arguments);
            }
        }
    }

    /// <summary>Closes the newest open window of that name; only logs when there is none.</summary>
    public static void CloseUIWindow(string UIname, bool isPlayAnim = true, UICallBack? callback = null, params object[] objs)
    {
        if (GetUI(UIname) is not { } window)
        {
            Debug.LogError($"CloseUIWindow Error UI ->{UIname}<-  not Exist!");
            return;
        }

        CloseUIWindow(window, isPlayAnim, callback, objs);
    }

    public static void CloseUIWindow<T>(bool isPlayAnim = true, UICallBack? callback = null, params object[] objs) where T : UIWindowBase =>
        CloseUIWindow(typeof(T).Name, isPlayAnim, callback, objs);

    public static void CloseUIWindowCallBack(UIWindowBase UI, params object[] objs)
    {
        UI.windowStatus = UIWindowBase.WindowStatus.Close;
        Announce(UI, UIEvent.OnClose, UI.UIName + " OnClose Exception: ", UI.OnClose);
        UIStackManager.OnUIClose(UI);
        AddHideUI(UI);
        UISystemEvent.Dispatch(UI, UIEvent.OnClosed);
    }

    // One window's closing may take another with it, hence the second look: closing that one again would throw out of here
    // and leave the windows after it open.
    public static void CloseAllUI(bool isPlayerAnim = false)
    {
        foreach (UIWindowBase window in Snapshot(s_UIs).Where(GetIsExits))
        {
            CloseUIWindow(window, isPlayerAnim);
        }
    }

    public static void CloseLastUI(UIType uiType = UIType.Normal) => UIStackManager.CloseLastUIWindow(uiType);

    public static UIWindowBase ShowUI(UIWindowBase ui)
    {
        ui.windowStatus = UIWindowBase.WindowStatus.Open;
        Announce(ui, UIEvent.OnShow, ui.UIName + " OnShow Exception: ", (Action)ui.Show + ui.OnShow);
        return ui;
    }

    public static UIWindowBase ShowUI(string UIname) => ShowUI(RequireOpen(UIname));

    public static UIWindowBase HideUI(UIWindowBase ui)
    {
        ui.windowStatus = UIWindowBase.WindowStatus.Hide;
        Announce(ui, UIEvent.OnHide, ui.UIName + " OnHide Exception: ", (Action)ui.Hide + ui.OnHide);
        return ui;
    }

    public static UIWindowBase HideUI(string UIname) => HideUI(RequireOpen(UIname));

    public static void ShowOtherUI(string UIName) => OpenWindowsBut(UIName).ForEach(window => ShowUI(window));

    public static void HideOtherUI(string UIName) => OpenWindowsBut(UIName).ForEach(window => HideUI(window));

    /// <summary>Disposes of a window and gives its object back to the pool. Its next opening initialises it again.</summary>
    public static void DestroyUI(UIWindowBase UI)
    {
        Debug.Log("UIManager DestroyUI " + UI.name);
        if (GetIsExitsHide(UI))
        {
            RemoveHideUI(UI);
        }
        else if (GetIsExits(UI))
        {
            RemoveUI(UI);
        }

        Destroy(UI);
    }

    public static void DestroyAllActiveUI() => DestroyAll(s_UIs);

    public static void DestroyAllHideUI() => DestroyAll(s_hideUIs);

    public static void DestroyAllUI()
    {
        DestroyAllActiveUI();
        DestroyAllHideUI();
    }

    private static void DestroyAll(Dictionary<string, List<UIWindowBase>> windows)
    {
        Snapshot(windows).ForEach(Destroy);
        windows.Clear();
    }

    private static void Destroy(UIWindowBase window)
    {
        // An open window destroyed here would stay on its stack, and the next CloseLastUI would fail on it, closing nothing.
        UIStackManager.OnUIClose(window);
        Announce(window, UIEvent.OnDestroy, "OnDestroy :", window.Dispose);
        GameObjectManager.DestroyGameObjectByPool(window.gameObject, true);
    }

    private static void Announce(UIWindowBase window, UIEvent moment, string errorPrefix, Action hook)
    {
        UISystemEvent.Dispatch(window, moment);
        Guard.RunText(hook, errorPrefix);
    }
}
