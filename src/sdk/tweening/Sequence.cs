namespace Craterfall.Sdk;

/// <summary>Callbacks and pauses in a row, which loop and complete as one tween.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Action Call)> _callbacks = [];
    private int _next;

    internal Sequence()
    {
    }

    public Sequence AppendInterval(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        _callbacks.Add((Duration, callback));
        return this;
    }

    protected override void Apply(float progress)
    {
        while (IsActive && _next < _callbacks.Count && _callbacks[_next].At <= progress * Duration)
        {
            _callbacks[_next++].Call();
        }
    }

    protected override void OnLoopFinished() => _next = 0;
}
