using OrvelEngine;

namespace Craterfall.Sdk;

/// <summary>A change over scaled time. It runs from the moment it is made, and ends quietly if its target is destroyed.</summary>
public abstract class Tween
{
    public const int Endless = -1;

    private int _loops = 1;
    private int _loopsDone;
    private LoopType _loopType;
    private Action? _onComplete;
    private float _elapsed;
    private bool _isPaused;

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && !_isPaused;

    internal int? Id { get; private set; }
    internal EngineObject? Target { get; private set; }

    /// <summary>The length of one loop.</summary>
    protected internal float Duration { get; set; }

    protected Ease Ease { get; private set; } = Ease.OutQuad;

    public Tween SetEase(Ease ease) => With(() => Ease = ease);
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart) => With(() => (_loops, _loopType) = (loops, type));
    public Tween SetId(int id) => With(() => Id = id);
    public Tween SetTarget(EngineObject target) => With(() => Target = target);
    public Tween OnComplete(Action? action) => With(() => _onComplete = action);

    public void Pause() => _isPaused = true;
    public void Play() => _isPaused = false;

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill()
    {
        if (IsActive)
        {
            IsActive = false;
            OnEnded();
        }
    }

    internal void Step(float seconds)
    {
        if (Target is { isDestroyed: true })
        {
            Kill();
        }

        if (!IsPlaying || seconds <= 0f)
        {
            return;
        }

        for (_elapsed += seconds; _elapsed + Mathf.Tolerance >= Duration; _elapsed -= Duration)
        {
            if (!FinishLoop() || Duration <= 0f)
            {
                return;
            }
        }

        Show(MathF.Max(_elapsed, 0f) / Duration);
    }

    /// <summary>Applies the state at a share of one loop.</summary>
    protected internal abstract void Apply(float progress);

    protected virtual void OnLoopFinished() { }

    protected virtual void OnEnded() { }

    /// <summary>False if that was the last loop, or a callback killed the tween.</summary>
    private bool FinishLoop()
    {
        Show(1f);
        OnLoopFinished();
        if (IsActive && ++_loopsDone >= _loops && _loops != Endless)
        {
            Kill();
            _onComplete?.Invoke();
        }

        return IsActive;
    }

    private void Show(float progress) => Apply(_loopType == LoopType.Yoyo && _loopsDone % 2 == 1 ? 1f - progress : progress);

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
