using Craterfall.Gameplay;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>Whenever a gauge falls, lets the amount float up from it and fade. Losses in quick succession add up.</summary>
internal sealed class LossMark : UIBehaviour
{
    private const float Seconds = 1.3f;
    private const float Rise = 70f;

    public PercentGauge gauge = null!;
    public Text label = null!;
    public CanvasGroup group = null!;

    private int _last;
    private int _lost;
    private float _age;
    private bool _wasDecided;

    protected override void OnEnable() => (_last, _age, group.alpha) = (0, 1f, 0f);

    protected override void LateUpdate()
    {
        // A new battle empties the energy, which is no loss.
        if (gauge.Percent < _last && !(gauge.Percent == 0 && _wasDecided))
        {
            _lost = (_age < 1f ? _lost : 0) + _last - gauge.Percent;
            _age = 0f;
            label.text = FormattableString.Invariant($"−{_lost}");
        }

        (_last, _wasDecided) = (gauge.Percent, BattleResult.IsDecided);
        _age = Math.Min(_age + Time.deltaTime / Seconds, 1f);
        group.alpha = Mathf.SmoothStep(1f, 0.6f, _age);
        label.rectTransform.anchoredPosition = Vector2.up * (Rise * MathF.Sqrt(_age));
    }
}
