namespace OrvelEngine.UI;

/// <summary>What Esc does while a panel is the front one on show that answers it.</summary>
public readonly record struct EscapeAnswer(Button? Button, bool IsTaken)
{
    /// <summary>Leaves Esc to what lies behind, and in the end to the game, which takes it for the back key.</summary>
    public static EscapeAnswer PassOn => default;

    /// <summary>For a panel that has no way to close, such as a video: Esc does nothing while it is in front.</summary>
    public static EscapeAnswer Nothing => new(null, IsTaken: true);

    /// <summary>Esc presses the button, as a click would. A button that is hidden or disabled just then is not pressed.</summary>
    public static EscapeAnswer Press(Button? button) => new(button, IsTaken: true);
}
