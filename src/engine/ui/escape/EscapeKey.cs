namespace OrvelEngine.UI;

/// <summary>
/// Esc closes what is in front before it is the back key. The front panel on show that answers it (see
/// <see cref="IEscapeHandler"/>) has it pressed its button, and the game does not see the key in that frame. With no panel
/// answering, the key goes on to the game. Panels are ranked as they are drawn, so Esc never reaches one that is covered.
/// </summary>
public static class EscapeKey
{
    private static readonly CanvasContents s_contents = new();
    private static readonly HashSet<Transform> s_asked = [];

    /// <summary>The answer of the front panel that answers, or <see cref="EscapeAnswer.PassOn"/> when none does.</summary>
    public static EscapeAnswer Front()
    {
        // While pointer events are off, for a fade, a click could not reach a panel either.
        if (EventSystem.current == null)
        {
            return EscapeAnswer.PassOn;
        }

        try
        {
            ReadOnlySpan<CanvasItem> items = s_contents.Collect();
            for (int i = items.Length - 1; i >= 0; i--)
            {
                for (Transform? node = items[i].Graphic.transform; node != null && s_asked.Add(node); node = node.parent)
                {
                    if (AnswerOf(node.gameObject) is { IsTaken: true } answer)
                    {
                        return answer;
                    }
                }
            }
        }
        finally
        {
            s_contents.Forget();
            s_asked.Clear();
        }

        return EscapeAnswer.PassOn;
    }

    /// <summary>Presses a button as a click on it would, if it could be clicked now.</summary>
    public static void Press(Button? button)
    {
        if (button is { isActiveAndEnabled: true, interactable: true })
        {
            button.onClick.Invoke();
        }
    }

    internal static void Step()
    {
        if (!Input.GetKeyDown(KeyCode.Escape) || Front() is not { IsTaken: true } answer)
        {
            return;
        }

        Input.Take(KeyCode.Escape);
        EventSystem.AnswerPlayer(answer.Button, Press);
    }

    private static EscapeAnswer AnswerOf(GameObject panel)
    {
        IReadOnlyList<Component> components = panel.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IEscapeHandler handler && components[i].enabled && handler.AnswerEscape() is { IsTaken: true } answer)
            {
                return answer;
            }
        }

        return EscapeAnswer.PassOn;
    }
}
