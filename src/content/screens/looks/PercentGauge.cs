using System.Globalization;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>Draws the percentage that a label shows as a bar, which glides to each new value.</summary>
public sealed class PercentGauge : UIBehaviour
{
    private const float GlideRate = 10f;

    public Text label = null!;
    public Image bar = null!;

    /// <summary>Shown only while the label stands at zero.</summary>
    public GameObject whileZero = null!;

    protected override void OnEnable() => Show(1);

    protected override void LateUpdate() => Show(Time.unscaledDeltaTime * GlideRate);

    private void Show(float step)
    {
        int percent = int.TryParse(label.text.AsSpan().TrimEnd('%'), CultureInfo.InvariantCulture, out int shown) ? shown : 0;
        bar.fillAmount = Mathf.MoveTowards(Mathf.Lerp(bar.fillAmount, percent / 100f, step), percent / 100f, 0.001f);
        whileZero.SetActive(percent == 0);
    }
}
