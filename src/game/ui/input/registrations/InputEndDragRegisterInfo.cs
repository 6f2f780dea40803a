using Craterfall.Frame;

namespace Craterfall.UI;

/// <summary>A listener for the end of a drag, and its hook on the acceptor.</summary>
public sealed class InputEndDragRegisterInfo : InputEventRegisterInfo<InputUIOnEndDragEvent>
{
    public DragAcceptor m_acceptor = null!;
    public InputUIEventDragCallBack m_OnEndDrag = null!;

    public override void AddListener()
    {
        base.AddListener();
        m_acceptor.m_OnEndDrag += m_OnEndDrag;
    }

    protected override void Release()
    {
        m_acceptor.m_OnEndDrag -= m_OnEndDrag;
        HeapObjectPool<InputEndDragRegisterInfo>.PutObject(this);
    }
}
