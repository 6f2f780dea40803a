using Craterfall.Frame;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Gameplay;

/// <summary>A button that announces the value it stands for; what a press does is the play window's business.</summary>
public abstract class WeaponBarButton<T> : Behaviour
{
    public event Action<T>? OnClick;

    protected abstract T Value { get; }

    protected override void Start() => RequireComponent<Button>().onClick.AddListener(Press);

    private void Press()
    {
        OnClick?.Invoke(Value);
        AudioPlayManager.PlaySFX2D("button");
    }
}
