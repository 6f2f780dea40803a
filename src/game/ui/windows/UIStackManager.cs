/*
 * Records the order in which UIManager opens windows, one list per stacked type. OnUIOpen appends,
 * OnUIClose removes on closing or destruction, and CloseLastUIWindow hands the last entry back to
 * UIManager to close.
 */
using OrvelEngine;

namespace Craterfall.UI;

/// <summary>Keeps the windows of each stacked type in the order they opened, so that the last one can be closed.</summary>
public sealed class UIStackManager : Behaviour
{
    public List<UIWindowBase> m_normalStack = [];
    public List<UIWindowBase> m_fixedStack = [];
    public List<UIWindowBase> m_popupStack = [];
    public List<UIWindowBase> m_topBarStack = [];

    public void OnUIOpen(UIWindowBase ui) => StackOf(ui.m_UIType)?.Add(ui);

    /// <summary>
    /// Removing a window that is not listed does nothing, so UIManager can also call this when it
    /// destroys a parked one.
    /// </summary>
    public void OnUIClose(UIWindowBase ui) => StackOf(ui.m_UIType)?.Remove(ui);

    public UIWindowBase? GetLastUI(UIType uiType) =>
        (StackOf(uiType) ?? throw new InvalidOperationException("CloseLastUIWindow does not support GameUI")).LastOrDefault();

    public void CloseLastUIWindow(UIType uiType = UIType.Normal)
    {
        if (GetLastUI(uiType) is { } last)
        {
            UIManager.CloseUIWindow(last);
        }
    }

    /// <summary>
    /// For a type without a stack, such as Upper, null makes opening and closing skip it, while
    /// GetLastUI throws.
    /// </summary>
    private List<UIWindowBase>? StackOf(UIType type) => type switch
    {
        UIType.Fixed => m_fixedStack,
        UIType.Normal => m_normalStack,
        UIType.TopBar => m_topBarStack,
        UIType.PopUp => m_popupStack,
        _ => null,
    };
}
