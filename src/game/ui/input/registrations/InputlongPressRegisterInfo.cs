using Craterfall.Frame;

namespace Craterfall.UI;

/// <summary>A long-press listener, and the hook that sends its area's presses to the bus.</summary>
public sealed class InputlongPressRegisterInfo : InputEventRegisterInfo<InputUILongPressEvent>
{
    public LongPressAcceptor m_acceptor = null!;
    public InputUIEventLongPressCallBack m_OnLongPress = null!;

    public override void AddListener()
    {
        base.AddListener();
        m_acceptor.OnLongPress += m_OnLongPress;
    }

    protected override void Release()
    {
        m_acceptor.OnLongPress -= m_OnLongPress;
        HeapObjectPool<InputlongPressRegisterInfo>.PutObject(this);
    }
}
