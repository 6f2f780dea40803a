using Craterfall.Gameplay;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>Fades the controls of a battle away while its result is shown.</summary>
internal sealed class BattleFade : UIBehaviour
{
    private const float Seconds = 0.3f;

    public CanvasGroup group = null!;

    protected override void LateUpdate() =>
        group.alpha = Mathf.MoveTowards(group.alpha, BattleResult.IsDecided ? 0f : 1f, Time.unscaledDeltaTime / Seconds);
}
