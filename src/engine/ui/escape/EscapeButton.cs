namespace OrvelEngine.UI;

/// <summary>Gives a panel its answer to Esc in its layout: the button to press, or none for a panel that cannot be closed.</summary>
public sealed class EscapeButton : Component, IEscapeHandler
{
    public Button? button;

    /// <summary>While this says no, the panel leaves Esc to what lies behind it. Always yes when not set.</summary>
    public Func<bool>? answersWhile;

    public EscapeAnswer AnswerEscape() => answersWhile?.Invoke() ?? true ? EscapeAnswer.Press(button) : EscapeAnswer.PassOn;
}
