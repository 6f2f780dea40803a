/*
 * Plays its steps by start time within one loop, with _current marking the first unfinished step.
 * Each append places a step at the present end and lengthens the loop.
 */
using OrvelEngine;

namespace Craterfall.Sdk;

/// <summary>Tweens and callbacks in a row, which loop and complete as one.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, float Length, Action<float> Apply)> _steps = [];
    private int _current;

    internal Sequence()
    {
    }

    /// <summary>Takes over a tween that has just been made, and its target.</summary>
    public Sequence Append(Tween tween)
    {
        // Killed so that it does not also run by itself. Only its target, duration and Apply are
        // carried over, not its loops or completion callback.
        tween.Kill();
        if (tween.Target is not null)
        {
            SetTarget(tween.Target);
        }

        return Append(tween.Duration, tween.Apply);
    }

    public Sequence AppendCallback(Action callback) => Append(0f, _ => callback());

    protected internal override void Apply(float progress)
    {
        for (var now = progress * Duration; IsActive && _current < _steps.Count; _current++)
        {
            var (start, length, apply) = _steps[_current];
            var isOver = now + Mathf.Tolerance >= start + length;
            // A finished step gets exactly 1, even if a long frame jumped over it, and a callback
            // of length 0 never reaches the division.
            apply(isOver ? 1f : (now - start) / length);
            if (!isOver)
            {
                return;
            }
        }
    }

    protected override void OnLoopFinished() => _current = 0;

    private Sequence Append(float length, Action<float> apply)
    {
        _steps.Add((Duration, length, apply));
        Duration += length;
        return this;
    }
}
