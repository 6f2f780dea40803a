/*
 * Routes an object's pointer events to callbacks kept in a list. PointerTracker finds the
 * component through its handler interfaces and calls the matching method, which passes its kind to
 * Raise. Raise then invokes the entries with that eventID, in list order. Entries come from On or
 * are put into the list directly.
 */
namespace OrvelEngine.UI;

public enum EventTriggerType
{
    PointerEnter,
    PointerExit,
    PointerDown,
    PointerUp,
    PointerClick,
    BeginDrag,
    Drag,
    EndDrag,
    Scroll,
}

/// <summary>Takes every pointer event of its object and hands each to the entries of its kind.</summary>
public class EventTrigger : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
    IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>
    /// Even when empty, an enabled trigger counts as a handler: PointerTracker's search looks at
    /// interfaces, not entries, so a press, click, drag or scroll stops here and does not reach a
    /// parent.
    /// </summary>
    public List<Entry> triggers = [];

    /// <summary>Adds an entry and gives its event, to listen or bind to.</summary>
    public ControlEvent<PointerEventData> On(EventTriggerType kind)
    {
        // Never reuses an entry: two calls for Drag give two events, both raised.
        triggers.Add(new Entry { eventID = kind });
        return triggers[^1].callback;
    }

    public void OnPointerEnter(PointerEventData eventData) => Raise(EventTriggerType.PointerEnter, eventData);

    public void OnPointerExit(PointerEventData eventData) => Raise(EventTriggerType.PointerExit, eventData);

    public void OnPointerDown(PointerEventData eventData) => Raise(EventTriggerType.PointerDown, eventData);

    public void OnPointerUp(PointerEventData eventData) => Raise(EventTriggerType.PointerUp, eventData);

    public void OnPointerClick(PointerEventData eventData) => Raise(EventTriggerType.PointerClick, eventData);

    public void OnBeginDrag(PointerEventData eventData) => Raise(EventTriggerType.BeginDrag, eventData);

    public void OnDrag(PointerEventData eventData) => Raise(EventTriggerType.Drag, eventData);

    public void OnEndDrag(PointerEventData eventData) => Raise(EventTriggerType.EndDrag, eventData);

    public void OnScroll(PointerEventData eventData) => Raise(EventTriggerType.Scroll, eventData);

    private void Raise(EventTriggerType kind, PointerEventData eventData)
    {
        // Indexing, unlike foreach, lets a callback add entries; Count is read again each turn, so
        // a new one of this kind runs in the same pass.
        for (int i = 0; i < triggers.Count; i++)
        {
            if (triggers[i].eventID == kind)
            {
                triggers[i].callback.Invoke(eventData);
            }
        }
    }

    [Serializable]
    public sealed class Entry
    {
        /// <summary>
        /// Left unset, this is PointerEnter, the enum's zero value.
        /// </summary>
        public EventTriggerType eventID;
        public ControlEvent<PointerEventData> callback = new();
    }
}
