using Craterfall.Frame;

namespace Craterfall.UI;

/// <summary>A listener for the start of a drag, and its hook on the acceptor.</summary>
public sealed class InputBeginDragRegisterInfo : InputEventRegisterInfo<InputUIOnBeginDragEvent>
{
    public DragAcceptor m_acceptor = null!;
    public InputUIEventDragCallBack m_OnBeginDrag = null!;

    public override void AddListener()
    {
        base.AddListener();
        m_acceptor.m_OnBeginDrag += m_OnBeginDrag;
    }

    protected override void Release()
    {
        m_acceptor.m_OnBeginDrag -= m_OnBeginDrag;
        HeapObjectPool<InputBeginDragRegisterInfo>.PutObject(this);
    }
}
