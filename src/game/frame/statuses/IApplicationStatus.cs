using System.Collections;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>Base of every screen or mode. The windows a status opens close when it is left.</summary>
public abstract class IApplicationStatus
{
    private const string NotOpenError = "UI window no open from status :";

    private readonly List<UIWindowBase> m_uiList = [];

    public delegate void ChangSceneFinish();

    public static int SortUIWindow(UIWindowBase w, UIWindowBase b)
    {
        if (w.m_UIType != b.m_UIType)
        {
            return w.m_UIType > b.m_UIType ? 1 : -1;
        }

        int otherIndex = b.transform.parent == w.transform.parent ? b.transform.GetSiblingIndex() : -1;
        return w.transform.GetSiblingIndex() > otherIndex ? 1 : -1;
    }

    /// <summary>
    /// Whether the status comes up by itself, under a pointer that was busy with something else (a planet destroyed while the
    /// laser sweeps, an offer in the middle of an attempt). Its windows then hold their first clicks, as any window does that
    /// the player did not ask for and that does not answer at once by its own choice; the screen of a place the player went to
    /// takes them at once.
    /// </summary>
    protected virtual bool ComesUpByItself => false;

    public virtual void OnCreate() { }

    /// <summary>Runs before <see cref="OnEnterStatus"/> when the developer replay enters this status.</summary>
    public virtual void EnterStatusTestData() { }

    public virtual void OnEnterStatus() { }

    public virtual void OnExitStatus() { }

    public virtual void OnUpdate() { }

    public virtual void OnGUI() { }

    public virtual IEnumerator InChangeScene(ChangSceneFinish? handle)
    {
        Guard.Run(() => handle?.Invoke());
        yield break;
    }

    public T OpenUI<T>() where T : UIWindowBase => (T)OpenUI(typeof(T).Name);

    public UIWindowBase OpenUI(string name)
    {
        UIWindowBase window = UIManager.OpenUIWindow(name);
        m_uiList.Add(window);
        TakeClicksUnlessByItself(window);
        return window;
    }

    public void OpenUIAsync<T>() where T : UIWindowBase => UIManager.OpenUIAsync<T>((window, _) =>
    {
        m_uiList.Add(window);
        TakeClicksUnlessByItself(window);
    });

    public T? GetUI<T>() where T : UIWindowBase => (T?)GetUI(typeof(T).Name);

    public UIWindowBase? GetUI(string name) => m_uiList.Find(window => window.name == name);

    public bool IsUIOpen<T>() where T : UIWindowBase => m_uiList.Exists(static window =>
        window.GetType() == typeof(T) && window.windowStatus is UIWindowBase.WindowStatus.Open or UIWindowBase.WindowStatus.OpenAnim);

    public void CloseUI<T>(bool isPlayAnim = true) where T : UIWindowBase
    {
        T? window = UIManager.GetUI<T>();
        if (window == null)
        {
            Debug.LogError(NotOpenError + TypeNames.FullName(typeof(T)));
        }

        CloseUI(window, isPlayAnim);
    }

    public void CloseUI(UIWindowBase? ui, bool isPlayAnim = true)
    {
        if (ui == null || !m_uiList.Remove(ui))
        {
            Debug.LogError(NotOpenError + ui);
            return;
        }

        CloseIfOpen(ui, isPlayAnim);
    }

    public void CloseAllUI(bool isPlayAnim = true)
    {
        // A listed window that was destroyed behind the manager's back fails its close. The list is emptied all the same, or
        // every later switch would fail on that window and leave the player on this screen for good.
        try
        {
            // By index: a closing window may open or close another one through this status.
            for (int i = 0; i < m_uiList.Count; i++)
            {
                CloseIfOpen(m_uiList[i], isPlayAnim);
            }
        }
        finally
        {
            m_uiList.Clear();
        }
    }

    public int GetUIListCount() => m_uiList.Count;

    public List<UIWindowBase> GetUIList(bool isSort = false)
    {
        List<UIWindowBase> windows = [.. m_uiList];
        if (isSort)
        {
            windows.Sort(SortUIWindow);
        }

        return windows;
    }

    public UIWindowBase? GetStatusTopUIWindow() => m_uiList.LastOrDefault();

    // The manager has held the window already unless the player's click opened it.
    private void TakeClicksUnlessByItself(UIWindowBase window)
    {
        if (!ComesUpByItself)
        {
            UIManager.TakeClicksAtOnce(window);
        }
    }

    // A window that closed itself through the manager is still listed here, and closing it again would throw and stop the switch.
    private static void CloseIfOpen(UIWindowBase window, bool isPlayAnim)
    {
        if (UIManager.GetIsExits(window))
        {
            UIManager.CloseUIWindow(window, isPlayAnim);
        }
    }
}
