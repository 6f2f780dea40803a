using Craterfall.Frame;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Screens;

/// <summary>Confirms a reward, then closes itself and sets the game clock to its normal speed.</summary>
public class RewardSuccessWindow : PoppingWindow
{
    private const float ShownSeconds = 2f;

    protected override EscapeAnswer Escape => EscapeAnswer.Nothing;

    protected override float PopSeconds => 0.1f;

    public override void OnOpen() => Timer.DelayCallBack(ShownSeconds, static _ =>
    {
        UIManager.CloseUIWindow<RewardSuccessWindow>();
        Time.timeScale = 1f;
    });
}
