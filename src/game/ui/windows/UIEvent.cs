namespace Craterfall.UI;

/// <summary>The moments in a window's life that <see cref="UISystemEvent"/> reports. Each comes just before the hook of its name.</summary>
public enum UIEvent
{
    OnOpen,
    OnOpened,
    OnClose,
    OnClosed,
    OnHide,
    OnShow,
    OnInit,
    OnDestroy,
    OnRefresh,
    OnStartEnterAnim,
    OnCompleteEnterAnim,
    OnStartExitAnim,
    OnCompleteExitAnim,
}
