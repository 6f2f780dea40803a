/*
 * Forwards the three drag callbacks of its object to multicast delegates, which the drag
 * registration records join in AddListener and leave in Release; a stage that nobody has joined is
 * dropped by its null check.
 */
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

public delegate void InputUIEventDragCallBack(PointerEventData eventData);

/// <summary>Offers the drags on its object to handlers.</summary>
public sealed class DragAcceptor : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public InputUIEventDragCallBack? m_OnBeginDrag;
    public InputUIEventDragCallBack? m_OnDrag;
    public InputUIEventDragCallBack? m_OnEndDrag;

    public void OnBeginDrag(PointerEventData eventData) => m_OnBeginDrag?.Invoke(eventData);

    public void OnDrag(PointerEventData eventData) => m_OnDrag?.Invoke(eventData);

    public void OnEndDrag(PointerEventData eventData) => m_OnEndDrag?.Invoke(eventData);
}
