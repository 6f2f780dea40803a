using System.Globalization;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>Draws what a label shows, as "40%" or "40/100", as a bar, which glides to each new value.</summary>
public sealed class PercentGauge : UIBehaviour
{
    private const float GlideRate = 10f;

    public Text label = null!;
    public Image bar = null!;

    /// <summary>Shown only while the label stands at zero.</summary>
    public GameObject? whileZero;

    public int Percent { get; private set; }

    protected override void OnEnable() => Show(1);

    protected override void LateUpdate() => Show(Time.unscaledDeltaTime * GlideRate);

    private void Show(float step)
    {
        ReadOnlySpan<char> text = label.text;
        Percent = int.TryParse(text[..Math.Max(text.IndexOfAny('%', '/'), 0)], CultureInfo.InvariantCulture, out int shown) ? shown : 0;
        bar.fillAmount = Mathf.MoveTowards(Mathf.Lerp(bar.fillAmount, Percent / 100f, step), Percent / 100f, 0.001f);
        whileZero?.SetActive(Percent == 0);
    }
}
