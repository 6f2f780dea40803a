using Craterfall.Frame;
using OrvelEngine.UI;

namespace Craterfall.UI;

/// <summary>A click listener, and the hook that sends its button's clicks to the bus.</summary>
public sealed class InputButtonClickRegisterInfo : InputEventRegisterInfo<InputUIOnClickEvent>
{
    public Button m_button = null!;
    public Action m_OnClick = null!;

    public override void AddListener()
    {
        base.AddListener();
        m_button.onClick.AddListener(m_OnClick);
    }

    protected override void Release()
    {
        m_button.onClick.RemoveListener(m_OnClick);
        HeapObjectPool<InputButtonClickRegisterInfo>.PutObject(this);
    }
}
