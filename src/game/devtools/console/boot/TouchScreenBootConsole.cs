using OrvelEngine;

namespace OrvelRemoteConsole;

/// <summary>A single touch in the top-left corner, within a third of the screen each way.</summary>
public sealed class TouchScreenBootConsole : BootTrigger
{
    private const int Right = Screen.width / 3;
    private const int Bottom = Screen.height - Screen.height / 3;

    /// <summary>How many taps in a row it takes.</summary>
    public int tapCount;

    protected override bool IsGestureMade =>
        Input.touchCount == 1
        && Input.GetTouch(0) is { position: { x: > 0 and < Right, y: > Bottom and < Screen.height } } touch
        && touch.tapCount >= tapCount;
}
