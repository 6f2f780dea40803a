namespace Craterfall.Sdk;

/// <summary>Hands a setter the eased progress, from 0 to 1.</summary>
internal sealed class ValueTween : Tween
{
    private readonly Action<float> _set;

    public ValueTween(float duration, Action<float> set) => (Duration, _set) = (duration, set);

    protected internal override void Apply(float progress) => _set(Ease.Apply(progress));
}
