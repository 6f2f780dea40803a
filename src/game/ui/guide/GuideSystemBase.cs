/*
 * Drives a tutorial as a loop over table rows. Init loads the table; Start picks a row, and
 * StartGuide opens the guide window, subscribes to input, window and frame events and runs
 * GuideLogic for the first step. Next, a click or a polled condition leads to NextGuide, which
 * undoes the step, saves progress where due, then sets up the following row or calls EndGuide.
 * GuideLogic and ClearGuideLogic must stay paired, because they add and remove the step's
 * listeners. Handlers test m_isStart, since EndGuide leaves the last row in m_currentGuideData.
 */
using Craterfall.Data;
using Craterfall.DevTools;
using Craterfall.Frame;
using Craterfall.UI;
using FrameWork.SDKManager;
using OrvelEngine;

namespace FrameWork.GuideSystem;

/// <summary>
/// Runs step-by-step tutorials from the table "GuideData": each row lifts controls of one window above a mask, shows a tip and
/// says what ends the step. A game derives its tutorial from this and overrides the hooks it needs.
/// </summary>
public abstract partial class GuideSystemBase
{
    public const string c_guideWindowName = "GuideWindow";
    public const string c_guideRecordName = "GuideRecord";
    public const string c_currentGuideKey = "CurrentGuide";
    public const string c_guideSwitchKey = "GuideSwitch";

    protected GuideWindowBase? m_guideWindowBase;
    protected UIWindowBase? m_currentOperationWindow;
    protected SingleData? m_currentGuideData;
    protected string m_currentGuideKey = "";
    protected string m_startGuideKey = "";

    private bool m_isInit;
    private bool m_isStart;
    private bool m_isRegister;
    private bool m_isOperationUI;

    public bool IsStart => m_isStart;

    private SingleData Step => m_currentGuideData ?? throw new InvalidOperationException("No tutorial is running.");

    /// <summary>
    /// With isRePackage set, the SDK property decides by exact comparison: "false", which is also
    /// the default passed in, leaves tutorials on, and other text turns them off. Otherwise the
    /// saved record decides, with on as its default.
    /// </summary>
    public static bool GetGuideSwitch() => SDKManagerNew.isRePackage
        ? SDKManager.SDKManager.GetProperties(SDKInterfaceDefine.Property_CloseGuide, "false") == "false"
        : RecordManager.GetBoolRecord(c_guideRecordName, c_guideSwitchKey, true);

    public void Init()
    {
        if (m_isInit)
        {
            return;
        }

        m_isInit = true;
        m_guideData = DataManager.GetData(c_guideDataName);
        GetGuideRecord();
        OnInit();
    }

    /// <summary>Starts at a step, if it may. Without a key that is the step last completed, or else the first.</summary>
    public void Start(string? guideKey = null)
    {
        // The look-up comes before MayStart, so an unknown key throws even while a tutorial is
        // running.
        SingleData? step = string.IsNullOrEmpty(guideKey) ? LoadFirstGuide() : GetGuideDataByName(guideKey);
        if (step is not null && MayStart(guideKey ?? "", step))
        {
            StartGuide(step);
        }
    }

    public bool CanStartGuide(string? guideKey) => !string.IsNullOrEmpty(guideKey) && MayStart(guideKey, GetGuideDataByName(guideKey));

    /// <summary>Ends the current step, if it is one that game code may end.</summary>
    public void Next()
    {
        if (m_isStart && GetCallToNext(Step) && GuideCallFilter())
        {
            NextGuide();
        }
    }

    public void Dispose()
    {
        if (!m_isInit)
        {
            return;
        }

        m_isInit = false;
        // ClearGuideLogic can do without the table, because it reads the columns from the row
        // already held. A hook that looks up another row from here on gets an exception.
        m_guideData = null;

        // A tutorial that has ended has taken its step's listeners off already: taking them off again would throw out of Dispose.
        if (m_isStart)
        {
            ClearGuideLogic();
        }

        EndGuide();
    }

    private SingleData? LoadFirstGuide()
    {
        if (Table.TableIDs.Count > 0)
        {
            return m_currentGuideKey.Length == 0 ? GetGuideDataByIndex(0) : GetGuideDataByName(m_currentGuideKey);
        }

        // An empty table undoes Init: OnCloseGuide runs, and look-ups throw until Init is called
        // again.
        Dispose();
        Debug.LogError("LoadFirstGuide :新手引导无记录！");
        return null;
    }

    private bool MayStart(string guideKey, SingleData step) => !m_isStart && GuideStartCondition(guideKey, step) && GetGuideSwitch();

    private void StartGuide(SingleData step)
    {
        m_isStart = true;
        m_startGuideKey = step.m_SingleDataKey!;
        Debug.Log(" 启动新手引导 : " + m_startGuideKey);
        SetCurrent(step);
        m_guideWindowBase = OpenGuideWindow();
        Register();
        OnStart();
        GuideLogic();
    }

    private void SetCurrent(SingleData step) => (m_currentGuideData, m_currentGuideKey) = (step, step.m_SingleDataKey!);

    private void GuideLogic()
    {
        foreach (string eventName in GetCustomEvent(Step))
        {
            Debug.Log("AddCustomEventListener");
            // The name serves as both event class and key, so this hears events that keep their
            // default key. A dispatcher accepts the same callback once: a name listed twice for
            // one step, or not removed after the step before, would make this call throw.
            InputManager.AddListener(eventName, eventName, ReceviceCustomEvent);
        }

        GuideBehave();
        // A window that is already open may raise no further event, so it is tried here; one
        // opened later arrives through the open and show handlers.
        if (GetGuideWindowName(Step) is { Length: > 0 } windowName && UIManager.GetUI(windowName) is { } window)
        {
            WorkOn(window, "GuideLogic GuideBehaveByUI Exception ");
        }
    }

    private void WorkOn(UIWindowBase window, string errorPrefix)
    {
        // A tutorial that its own GuideBehave has ended would otherwise raise the window's controls after all, and with the
        // tutorial gone nothing would ever let them down again.
        if (m_isStart && !m_isOperationUI && window.UIName == GetGuideWindowName(Step))
        {
            // The flag and the window are set before the call. If it throws halfway,
            // ClearGuideLogic still knows which window to undo, and a show event that follows the
            // open event does not repeat the work.
            m_isOperationUI = true;
            m_currentOperationWindow = window;
            try
            {
                GuideBehaveByUI(window);
            }
            catch (Exception e)
            {
                Debug.LogError(errorPrefix + e.Message);
            }
        }
    }

    private void ClearGuideLogic()
    {
        if (m_currentOperationWindow is { } window)
        {
            m_currentOperationWindow = null;
            ClearGuideBehaveByUI(window);
        }

        m_isOperationUI = false;
        foreach (string eventName in GetCustomEvent(Step))
        {
            InputManager.RemoveListener(eventName, eventName, ReceviceCustomEvent);
        }

        ClearGuideBehave();
    }

    protected void NextGuide()
    {
        Debug.Log("NextGuide m_currentGuideData " + m_currentGuideKey);
        OnEndGuide();
        ClearGuideLogic();
        if (GetGuideStartPoint(Step))
        {
            // Finishing a start point moves the start key to it. Run A, B and C in order, with
            // StartPoint set on A and C: the key stays A while B ends and becomes C here when C
            // ends, so a save at that point passes C for both keys.
            m_startGuideKey = m_currentGuideKey;
        }

        if (GuideEndCondition())
        {
            SaveGuideRecord(m_startGuideKey, m_currentGuideKey);
        }

        SingleData? next = GetNextGuideData(Step);
        OnCurrentGuideFinish();
        if (next is null || GuideCloseCondition())
        {
            EndGuide();
            return;
        }

        SetCurrent(next);
        GuideLogic();
    }

    private void EndGuide()
    {
        Debug.Log("EndGuide ");
        CloseGuideWindow(m_guideWindowBase);
        m_guideWindowBase = null;
        // Cleared, like the subscriptions, before OnCloseGuide, so that hook can start another
        // tutorial if the table is still loaded.
        m_isStart = false;
        m_isOperationUI = false;
        Unregister();
        OnCloseGuide();
    }

    private void Register()
    {
        // A second subscription would deliver one click twice and could end two steps at once.
        if (m_isRegister)
        {
            return;
        }

        m_isRegister = true;
        // Type-wide listeners run after the keyed ones, so a button's own handler has finished
        // before the click moves the tutorial on.
        InputManager.AddAllEventListener<InputUIOnClickEvent>(ReceviceClickEvent);
        UISystemEvent.RegisterAllUIEvent(UIEvent.OnOpened, ReceviceUIOpenEvent);
        UISystemEvent.RegisterAllUIEvent(UIEvent.OnShow, ReceviceUIShowEvent);
        UISystemEvent.RegisterAllUIEvent(UIEvent.OnClose, ReceviceUICloseEvent);
        ApplicationManager.s_OnApplicationUpdate += Update;
    }

    private void Unregister()
    {
        if (!m_isRegister)
        {
            return;
        }

        m_isRegister = false;
        Debug.Log("RemoveAllEventListener");
        InputManager.RemoveAllEventListener<InputUIOnClickEvent>(ReceviceClickEvent);
        UISystemEvent.RemoveAllUIEvent(UIEvent.OnOpened, ReceviceUIOpenEvent);
        UISystemEvent.RemoveAllUIEvent(UIEvent.OnShow, ReceviceUIShowEvent);
        UISystemEvent.RemoveAllUIEvent(UIEvent.OnClose, ReceviceUICloseEvent);
        ApplicationManager.s_OnApplicationUpdate -= Update;
    }

    private void ReceviceClickEvent(InputUIOnClickEvent e)
    {
        Debug.Log(" ReceviceClickEvent ");
        if (m_isStart && GetClickToNext(Step) && GuideClickFilter(e))
        {
            NextGuide();
        }
    }

    private void ReceviceUIOpenEvent(UIWindowBase ui, object[] objs) => WorkOn(ui, "ReceviceUIOpenEvent exception -> ");

    private void ReceviceUIShowEvent(UIWindowBase ui, object[] objs) => WorkOn(ui, "ReceviceUIShowEvent exception -> ");

    private void Update()
    {
        // Dispose also drops the table, so after F3 Init must run before Start can work again.
        if (ApplicationManager.AppMode == AppMode.Developing && !DevelopReplayManager.IsReplay && Input.GetKeyDown(KeyCode.F3))
        {
            // The tutorial is gone: this frame has no step left to test.
            Dispose();
            return;
        }

        if (m_isStart && GetConditionToNext(Step) && GuideNextCondition())
        {
            NextGuide();
        }
    }
}
