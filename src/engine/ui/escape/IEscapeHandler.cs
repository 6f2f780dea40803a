namespace OrvelEngine.UI;

/// <summary>A component of a panel that answers Esc before the game hears it; see <see cref="EscapeKey"/>.</summary>
public interface IEscapeHandler
{
    /// <summary>Asked at each press, while the panel is on show.</summary>
    EscapeAnswer AnswerEscape();
}
