/*
 * Supplies the default conditions, display and click filter of a tutorial that runs in steps,
 * reading nearly all of it from the data of the current Step. GuideBehaveByUI raises the step's
 * objects and shows its tip, and ClearGuideBehaveByUI undoes both, so an override of one has to be
 * matched in the other. Progress goes through RecordManager: SaveGuideRecord writes the current
 * key that GetGuideRecord reads back.
 */
using Craterfall.Data;
using Craterfall.UI;
using OrvelEngine;

namespace FrameWork.GuideSystem;

// What a game's tutorial may override, with the behaviour it gets when it does not.
public abstract partial class GuideSystemBase
{
    protected virtual void OnInit()
    {
    }

    protected virtual void OnStart()
    {
    }

    /// <summary>The whole tutorial has ended.</summary>
    protected virtual void OnCloseGuide()
    {
    }

    /// <summary>A step is about to end.</summary>
    protected virtual void OnEndGuide()
    {
    }

    /// <summary>
    /// The result goes into m_currentGuideKey, not to the caller, so an override has to set that
    /// field too. With nothing saved it becomes an empty string.
    /// </summary>
    protected virtual void GetGuideRecord() =>
        m_currentGuideKey = RecordManager.GetStringRecord(c_guideRecordName, c_currentGuideKey, "") ?? "";

    protected virtual void SaveGuideRecord(string startKey, string currentKey)
    {
        // The start key is itself the name of an entry, so it must differ from c_currentGuideKey,
        // or the next write would replace it.
        RecordManager.SaveRecord(c_guideRecordName, startKey, true);
        RecordManager.SaveRecord(c_guideRecordName, c_currentGuideKey, currentKey);
    }

    protected virtual bool GuideStartCondition(string currentGuideKey, SingleData data) => GetGuideStartPoint(data);

    protected virtual bool GuideEndCondition() => GetGuideEndPoint(Step);

    protected virtual bool GuideCloseCondition() => GetGuideClosePoint(Step);

    protected virtual bool GuideNextCondition() => true;

    protected virtual void GuideBehave()
    {
    }

    protected virtual void GuideBehaveByUI(UIWindowBase ui)
    {
        // A path listed twice does no harm, as SetGuideMode skips an object that is already
        // raised.
        Array.ForEach(GetGuideObjectNames(Step), path => ui.SetGuideMode(path));
        Array.ForEach(GetGuideItemNames(Step), path => ui.SetItemGuideMode(path));
        m_guideWindowBase?.ShowTips(GetTipContent(Step), GetTipContentPos(Step));
        m_guideWindowBase?.SetMaskAlpha(GetMaskAlpha(Step));
    }

    protected virtual void ClearGuideBehaveByUI(UIWindowBase ui)
    {
        // Lets down whatever is raised in the window and its items, not just the objects of this
        // step.
        ui.ClearGuideModel();
        m_guideWindowBase?.ClearEffect();
        m_guideWindowBase?.HideAllGuideUI();
        m_guideWindowBase?.ClearTips();
    }

    protected virtual void ClearGuideBehave()
    {
    }

    protected virtual GuideWindowBase OpenGuideWindow() => (GuideWindowBase)UIManager.OpenUIWindow(c_guideWindowName);

    /// <summary>Passes a click whose key names the step's window, one of its objects and one of its items, as far as it has any.</summary>
    protected virtual bool GuideClickFilter(InputUIOnClickEvent e)
    {
        string[] window = GetGuideWindowName(Step) is { Length: > 0 } name ? [name] : [];
        // With window PlayWindow, object Panel.BtnOK and no items, the key must contain PlayWindow
        // and BtnOK; the empty item list passes by itself.
        return Mentions(e.EventKey, window)
            && Mentions(e.EventKey, GetGuideObjectNames(Step))
            && Mentions(e.EventKey, GetGuideItemNames(Step));
    }

    protected virtual bool GuideCallFilter() => true;

    protected virtual void ReceviceCustomEvent(IInputEventBase e)
    {
    }

    protected virtual void ReceviceUICloseEvent(UIWindowBase ui, object[] objs)
    {
    }

    /// <summary>
    /// The parameter hides the member of the same name, so the window closed is the one passed in.
    /// </summary>
    protected virtual void CloseGuideWindow(GuideWindowBase? m_guideWindowBase)
    {
        Debug.Log("guide window =>" + m_guideWindowBase);
        if (!m_guideWindowBase.Exists())
        {
            Debug.LogError("Guide Window is null");
            return;
        }

        UIManager.CloseUIWindow(m_guideWindowBase);
    }

    protected virtual void OnCurrentGuideFinish()
    {
    }

    protected virtual string? GetTipContent(SingleData data) => data.GetString("TipContent");

    private static bool Mentions(string eventKey, string[] paths)
    {
        // Keeps the last step of a path without its index: List.Row[-1].BtnBuy gives BtnBuy, and
        // List.Row[2] gives Row. The index cannot be compared, since a key holds the item's
        // running number, not its position.
        string[] names = Array.ConvertAll(paths, path => path.Split('.')[^1].Split('[')[0]);
        Debug.Log($"GuideClickFilter {eventKey} against {string.Join('|', names)}");
        return names.Length == 0 || names.Any(name => eventKey.Contains(name, StringComparison.Ordinal));
    }
}
