using OrvelEngine;

namespace Craterfall.Sdk;

/// <summary>Starts and kills tweens. They ease out unless told otherwise.</summary>
public static class Tweens
{
    public static Tween Float(float from, float to, float duration, Action<float> set) =>
        Run(duration, t => set(Mathf.LerpUnclamped(to, from, 1f - t)));

    public static Tween LocalMove(Transform target, Vector3 to, float duration) =>
        Between(target, () => target.localPosition, to, duration, value => target.localPosition = value);

    public static Tween Scale(Transform target, Vector3 to, float duration) =>
        Between(target, () => target.localScale, to, duration, value => target.localScale = value);

    /// <summary>Turns by these angles, which may be a full circle or more.</summary>
    public static Tween RotateBy(Transform target, Vector3 angles, float duration)
    {
        var start = target.localRotation;
        return Between(target, () => Vector3.zero, angles, duration, value => target.localRotation = start * Quaternion.Euler(value));
    }

    /// <param name="target">What shakes.</param>
    /// <param name="duration">In seconds.</param>
    /// <param name="strength">The widest swing.</param>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">By how many degrees a swing may miss the opposite of the one before.</param>
    /// <param name="fadeOut">Whether the swings die down.</param>
    public static Tween ShakePosition(Transform target, float duration, float strength, int vibrato, float randomness, bool fadeOut = true) =>
        TweenRunner.Run(new PositionShake(target, duration, strength, vibrato, randomness, fadeOut)).SetTarget(target);

    public static Sequence Sequence() => TweenRunner.Run(new Sequence());

    public static void Kill(EngineObject target) => Kill(tween => tween.Target == target);

    public static void Kill(int id) => Kill(tween => tween.Id == id);

    private static void Kill(Predicate<Tween> match) => TweenRunner.Tweens.FindAll(match).ForEach(tween => tween.Kill());

    private static Tween Between(Transform target, Func<Vector3> get, Vector3 to, float duration, Action<Vector3> set)
    {
        // Read at the first step: in a sequence, that is where the tween before has left it.
        Vector3? from = null;
        return Run(duration, t => set(Vector3.LerpUnclamped(to, from ??= get(), 1f - t))).SetTarget(target);
    }

    private static Tween Run(float duration, Action<float> set) => TweenRunner.Run(new ValueTween(duration, set));
}
