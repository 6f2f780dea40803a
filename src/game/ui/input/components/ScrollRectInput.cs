using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

/// <summary>A scroll view whose moves go round through the input bus, so that a replay scrolls it too. It stands still until Init.</summary>
public class ScrollRectInput : ScrollRect, UILifeCycleInterface
{
    public string m_UIEventKey = "";

    private InputEventRegisterInfo<InputUIOnScrollEvent>? m_register;

    public virtual void Init(string? UIEventKey, int id)
    {
        m_UIEventKey = UIEventKey ?? "";
        m_register = InputUIEventProxy.GetOnScrollListener(m_UIEventKey, name, OnSetContentAnchoredPosition);
    }

    public virtual void Dispose() => m_register?.RemoveListener();

    protected override void SetContentAnchoredPosition(Vector2 position) =>
        InputUIEventProxy.DispatchScrollEvent(m_UIEventKey, name, "", position);

    protected virtual void OnSetContentAnchoredPosition(InputUIOnScrollEvent e) => base.SetContentAnchoredPosition(e.m_pos);
}
