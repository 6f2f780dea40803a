namespace Craterfall.UI;

/// <summary>The kinds of UI input. The names are the last part of every UI event key.</summary>
public enum InputUIEventType
{
    Click,
    Scroll,
    PressDown,
    PressUp,
    LongPress,
    BeginDrag,
    Drag,
    EndDrag,
}
