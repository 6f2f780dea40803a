using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Ads;

/// <summary>Covers the screen and stops the game clock while a requested ad loads.</summary>
public sealed class AdLoadingWindow : AdCoverWindow
{
    protected override EscapeAnswer Escape => EscapeAnswer.Nothing;

    public override void OnOpen() => Time.timeScale = 0;

    public override void OnClose() => Time.timeScale = 1;
}
