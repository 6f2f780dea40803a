using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Ads;

/// <summary>Covers the screen and stops the game clock while a requested ad loads.</summary>
public sealed class AdLoadingWindow : UIWindowBase
{
    public override void OnOpen() => Time.timeScale = 0;

    public override void OnClose() => Time.timeScale = 1;
}
