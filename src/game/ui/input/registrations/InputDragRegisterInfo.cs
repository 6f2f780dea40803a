using Craterfall.Frame;

namespace Craterfall.UI;

/// <summary>A listener for the moves of a drag, and its hook on the acceptor.</summary>
public sealed class InputDragRegisterInfo : InputEventRegisterInfo<InputUIOnDragEvent>
{
    public DragAcceptor m_acceptor = null!;
    public InputUIEventDragCallBack m_OnDrag = null!;

    public override void AddListener()
    {
        base.AddListener();
        m_acceptor.m_OnDrag += m_OnDrag;
    }

    protected override void Release()
    {
        m_acceptor.m_OnDrag -= m_OnDrag;
        HeapObjectPool<InputDragRegisterInfo>.PutObject(this);
    }
}
