/*
 * Drives a running house ad's card. Follow stores the ad, wires both buttons to it and draws the
 * first state; from then on LateUpdate redraws the card from the ad's progress, so Follow must
 * come before the first LateUpdate.
 */
using Craterfall.Sdk;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>Moves a house ad's card with the ad's progress: the weapon swoops in, the planet looms, the bar fills.</summary>
public sealed class AdCardView : UIBehaviour
{
    /// <summary>The share of the ad that the swoop takes.</summary>
    private const float Swoop = 0.22f;

    private static readonly Vector2 s_artFrom = new(760, 800);
    private static readonly Vector2 s_artArrives = new(215, 235);
    private static readonly Vector2 s_artEnds = new(165, 180);

    public Button body = null!;
    public Button close = null!;
    public Slider bar = null!;
    public Text countdown = null!;
    public RectTransform planet = null!;
    public RectTransform art = null!;
    public string countdownPrefix = "";

    private HouseAd _ad = null!;
    private int _secondsShown;

    public void Follow(HouseAd ad)
    {
        _ad = ad;
        body.onClick.AddListener(ad.Click);
        close.onClick.AddListener(ad.Close);
        Show(0);
    }

    protected override void LateUpdate() => Show(_ad.Progress);

    private void Show(float progress)
    {
        // Cubing makes the art rush in and land softly: at progress 0.11 away is 0.5, and only
        // 0.125 of the way back to the start is left. From 0.22 on away is 0 and the art just
        // drifts.
        float away = 1 - Mathf.Clamp01(progress / Swoop);
        art.anchoredPosition = Vector2.Lerp(Vector2.Lerp(s_artArrives, s_artEnds, progress), s_artFrom, away * away * away);
        planet.localScale = Vector3.one * Mathf.Lerp(0.94f, 1.02f, progress);
        bar.value = progress;

        // Never below 1, so it always differs from the initial 0 and the first call writes the
        // text.
        int seconds = Math.Max(1, Mathf.CeilToInt((1 - progress) * HouseAd.Seconds));
        if (seconds != _secondsShown)
        {
            _secondsShown = seconds;
            countdown.text = countdownPrefix + seconds;
        }
    }
}
