/*
 * Squashes the hand's height by 0.2 and lets it spring back, over and over, using one tween that
 * is made on the first play and then only paused and resumed.
 */
using Craterfall.Sdk;
using OrvelEngine;

namespace Craterfall.UI;

/// <summary>A hand that taps.</summary>
public sealed class HandTip : Behaviour, ITip
{
    private const float Squash = 0.2f;
    private const float TapSeconds = 0.4f;

    private Tween? t;

    public void PlayTweenAnim()
    {
        t ??= Tweens.Scale(transform, transform.localScale + Vector3.down * Squash, TapSeconds).SetLoops(Tween.Endless, LoopType.Yoyo)
            .OnComplete(() => Tweens.Scale(transform, transform.localScale + Vector3.up * Squash, TapSeconds));
        t.Play();
    }

    public void StopTweenAnim()
    {
        // Pausing keeps the tween for the next play.
        t?.Pause();
        transform.localScale = Vector3.one;
    }

    // The hand has no clip.
    public void PlayUAnim()
    {
    }

    public void StopUAnim()
    {
    }
}
