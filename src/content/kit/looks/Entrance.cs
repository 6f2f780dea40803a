using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>Fades its object in whenever it appears, while one part of it settles to its full size. It ignores the time scale.</summary>
public sealed class Entrance : UIBehaviour
{
    private const float Seconds = 0.18f;
    private const float StartScale = 0.92f;

    public CanvasGroup group = null!;
    public Transform growing = null!;

    /// <summary>Seconds for which it stays unseen first.</summary>
    public float delay;

    private float _age;
    private float _progress;

    protected override void OnEnable() => Show(_age = 0);

    protected override void Update()
    {
        if (_progress < 1)
        {
            _age += Time.unscaledDeltaTime;
            Show(Mathf.Clamp01((_age - delay) / Seconds));
        }
    }

    private void Show(float progress)
    {
        _progress = progress;
        group.alpha = 1 - ((1 - progress) * (1 - progress));
        growing.localScale = Vector3.one * Mathf.Lerp(StartScale, 1, group.alpha);
    }
}
