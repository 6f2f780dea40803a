namespace Craterfall.Frame;

/// <summary>The interface keys of <see cref="GlobalEvent"/>.</summary>
public enum EnumUIMsg
{
    /// <summary>Carries the message text.</summary>
    ShowTips = 0,

    /// <summary>Carries the OK action, the cancel action and the text.</summary>
    ShowConfirmTips = 1,

    /// <summary>Carries whether to show or hide the tip.</summary>
    ShowHandTips = 2,

    /// <summary>Carries whether to show or hide the tip.</summary>
    ShowArrowTips = 3,
}
