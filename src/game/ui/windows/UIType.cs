namespace Craterfall.UI;

/// <summary>The layer of a window, from back to front. <see cref="GameUI"/> and <see cref="Upper"/> windows are not stacked.</summary>
public enum UIType
{
    GameUI,
    Fixed,
    Normal,
    TopBar,
    Upper,
    PopUp,
}
