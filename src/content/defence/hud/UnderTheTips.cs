using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>
/// Keeps what the tips lie over out of sight while they are up. The tips stand still as the battle's panels slide in beneath them,
/// and fade in as they do, so the boosts would otherwise show above them and through them for the first frames, and then vanish.
/// </summary>
internal sealed class UnderTheTips : UIBehaviour
{
    public GameObject tips = null!;
    public CanvasGroup group = null!;

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate() => group.alpha = tips.activeSelf ? 0 : 1;
}
