namespace OrvelEngine;

/// <summary>A state of an <see cref="Animator"/> while it plays: its length in seconds, and how many lengths it has played.</summary>
public readonly record struct AnimatorState(string name, float length, float normalizedTime)
{
    internal AnimatorState After(float seconds) => this with { normalizedTime = normalizedTime + (seconds / length) };
}
