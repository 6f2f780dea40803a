namespace OrvelEngine;

/// <summary>Keeps the time of named, looping states on numbered layers, and of the cross-fades between them. Its users pose by it.</summary>
public sealed class Animator : Behaviour
{
    public List<State> states = [];

    private readonly Dictionary<int, Layer> _layers = [];

    public AnimatorState? GetCurrentState(int layer = 0) => _layers.GetValueOrDefault(layer)?.Current;

    /// <summary>The state being faded to, during a cross-fade.</summary>
    public AnimatorState? GetNextState(int layer = 0) => _layers.GetValueOrDefault(layer)?.Next;

    public void Play(string stateName, int layer = 0) => _layers[layer] = new Layer { Current = Begin(stateName) };

    /// <summary>The transition is a fraction of the target state's length. An idle layer goes straight to the target.</summary>
    public void CrossFade(string stateName, float transition, int layer = 0)
    {
        if (!_layers.TryGetValue(layer, out var playing))
        {
            Play(stateName, layer);
            return;
        }

        (playing.Next, playing.Transition) = (Begin(stateName), transition);
    }

    protected override void Update()
    {
        foreach (var layer in _layers.Values)
        {
            layer.Current = layer.Current.After(Time.deltaTime);
            layer.Next = layer.Next?.After(Time.deltaTime);
            if (layer.Next is { } next && next.normalizedTime >= layer.Transition)
            {
                (layer.Current, layer.Next) = (next, null);
            }
        }
    }

    private AnimatorState Begin(string stateName) => states.Find(state => state.Name == stateName) is { } known
        ? new AnimatorState(stateName, known.Length, 0f)
        : throw new ArgumentException($"{name} has no animator state \"{stateName}\".");

    /// <summary>A state that can be played, with its length in seconds.</summary>
    public sealed record State(string Name, float Length);

    private sealed class Layer
    {
        public AnimatorState Current;
        public AnimatorState? Next;
        public float Transition;
    }
}
