/*
 * Searches for a boss every quarter of a second, then times its arrival to drive the warning and
 * the health bar's visibility.
 */
using Craterfall.Flying;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>Flashes a warning as the boss flies in, and shows its health bar while it lives.</summary>
public sealed class BossAlarm : Behaviour
{
    private const float LookEvery = 0.25f;
    private const float FlashSeconds = 0.8f;
    private const int Flashes = 3;

    public CanvasGroup gauge = null!;
    public CanvasGroup warning = null!;

    private boss? _boss;
    private float _sinceArrival;

    protected override void Start() => InvokeRepeating(LookOut, LookEvery, LookEvery);

    protected override void Update()
    {
        // The reference stays set after the boss is gone, so Update goes on and the next lines can
        // hide the gauge.
        if (_boss is null)
        {
            return;
        }

        _sinceArrival += Time.deltaTime;
        gauge.alpha = _boss.Exists() ? Mathf.Clamp01(_sinceArrival) : 0;
        // Half a sine wave for each flash: peaks at 0.4, 1.2 and 2 seconds, dark from 2.4.
        warning.alpha = _sinceArrival < Flashes * FlashSeconds ? Math.Abs(MathF.Sin(MathF.PI * _sinceArrival / FlashSeconds)) : 0;
    }

    /// <summary>
    /// Once one is found, the search is skipped.
    /// </summary>
    private void LookOut() => _boss ??= FindObjectOfType<boss>();
}
