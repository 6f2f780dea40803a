using System.Collections;
using Craterfall.Frame;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

public delegate void UICallBack(UIWindowBase UI, params object[] objs);

public delegate void UIAnimCallBack(UIWindowBase UIbase, UICallBack? callBack, params object[] objs);

/// <summary>A window. Its class, its template and its object share one name; <see cref="UIManager"/> opens it and calls its hooks.</summary>
public class UIWindowBase : UIBase, IEscapeHandler, IPanelOpening
{
    /// <summary>Real seconds for which a window that opened without the player asking takes no click.</summary>
    public const float UnaskedClickHoldSeconds = 0.5f;

    /// <summary>The camera entry that hosts the window; the first one when empty.</summary>
    public string? cameraKey;
    public UIType m_UIType;
    public WindowStatus windowStatus;
    public GameObject? m_bgMask;

    /// <summary>The content that animations move, scale or fade.</summary>
    public GameObject m_uiRoot = null!;
    public float m_PosZ;

    // The manager parks a closed window inactive and reuses it at the next opening, and hides an open one the same way: each
    // time it comes back on show is a new opening.
    private int _openings;

    public enum WindowStatus
    {
        Create,
        Open,
        Close,
        OpenAnim,
        CloseAnim,
        Hide,
    }

    /// <summary>Runs at every opening, before the animation. Closing drops all listeners, so this is where to add them.</summary>
    public virtual void OnOpen()
    {
    }

    /// <summary>Runs after the exit animation.</summary>
    public virtual void OnClose()
    {
    }

    public virtual void OnHide()
    {
    }

    public virtual void OnShow()
    {
    }

    public virtual void OnRefresh()
    {
    }

    /// <summary>The window is not open until <paramref name="animComplete"/> is called, exactly once; see <see cref="Completion"/>.</summary>
    public virtual IEnumerator EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        animComplete(this, callBack, objs);
        yield break;
    }

    public virtual void OnCompleteEnterAnim()
    {
    }

    public virtual IEnumerator ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        animComplete(this, callBack, objs);
        yield break;
    }

    public virtual void OnCompleteExitAnim()
    {
    }

    /// <summary>
    /// Whether the window, when it comes up without the player asking, takes no click for its first
    /// <see cref="UnaskedClickHoldSeconds"/>. One whose controls keep times of their own answers at once.
    /// </summary>
    protected internal virtual bool HoldsUnaskedClicks => true;

    /// <summary>
    /// What Esc does while this window is the front one on show: as a rule it presses the window's own close or "no" button.
    /// A screen passes it on, to the back key.
    /// </summary>
    protected virtual EscapeAnswer Escape => EscapeAnswer.PassOn;

    // A window on its way out has dropped its listeners, so Esc goes to what comes out from behind it; one on its way in
    // takes the press but waits to be open before anything closes it.
    public EscapeAnswer AnswerEscape() => windowStatus switch
    {
        WindowStatus.Close or WindowStatus.CloseAnim or WindowStatus.Hide => EscapeAnswer.PassOn,
        WindowStatus.OpenAnim when Escape.IsTaken => EscapeAnswer.Nothing,
        _ => Escape,
    };

    /// <summary>Null on the way out and while closed or hidden: a press begun on the window then clicks nothing in it.</summary>
    public int? opening => windowStatus is WindowStatus.CloseAnim or WindowStatus.Close or WindowStatus.Hide ? null : _openings;

    public virtual void Show() => gameObject.SetActive(true);

    public virtual void Hide() => gameObject.SetActive(false);

    protected override void OnEnable() => _openings++;

    public void InitWindow(int id)
    {
        Init(null, id);
        RecursionInitUI(null, this, id, []);
    }

    /// <summary>Registers the life-cycle components among an element's listed children, and theirs in turn.</summary>
    public void RecursionInitUI(UIBase? parentUI, UIBase uiBase, int id, List<UILifeCycleInterface> UIList)
    {
        foreach ((int i, GameObject child) in uiBase.m_objectList.Index())
        {
            if (!child.Exists())
            {
                Debug.LogWarning($"InitWindow objectList[{i}] is null !: {uiBase.UIEventKey}");
                continue;
            }

            if (child.GetComponent<UILifeCycleInterface>() is not { } component)
            {
                continue;
            }

            if (UIList.Contains(component))
            {
                Debug.LogError($"InitWindow 重复的引用 {uiBase.UIEventKey} {child.name}");
                continue;
            }

            uiBase.AddLifeCycleComponent(component);
            UIList.Add(component);
            if (child.GetComponent<UIBase>() is { } element)
            {
                RecursionInitUI(uiBase, element, id, UIList);
            }
        }
    }

    /// <summary>Refreshes the window whenever the global event is dispatched, until it closes.</summary>
    public void AddEventListener(Enum l_Event)
    {
        if (!m_EventNames.Contains(l_Event))
        {
            m_EventNames.Add(l_Event);
            GlobalEvent.AddEvent(l_Event, Refresh);
        }
    }

    public void Refresh(params object[] args)
    {
        UISystemEvent.Dispatch(this, UIEvent.OnRefresh);
        OnRefresh();
    }

    public override void RemoveAllListener()
    {
        base.RemoveAllListener();
        m_EventNames.ForEach(key => GlobalEvent.RemoveEvent(key, Refresh));
        m_EventNames.Clear();
    }

    /// <summary>Esc presses this button of the window.</summary>
    protected EscapeAnswer Presses(string button) => EscapeAnswer.Press(GetButton(button));

    /// <summary>The callback for the last tween of an enter or exit animation: it does what the default animation does.</summary>
    protected AnimCallBack Completion(UIAnimCallBack animComplete, UICallBack? callBack, object[] objs) =>
        _ => animComplete(this, callBack, objs);
}
