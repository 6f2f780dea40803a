namespace OrvelEngine.UI;

/// <summary>An operation and the object to call it on, kept apart so that copying a template can swap the object.</summary>
[Serializable]
internal sealed class BoundCall(EngineObject target, Action<EngineObject, object?> operation)
{
    [Serialized]
    private readonly EngineObject _target = target;

    [Serialized]
    private readonly Shared _shared = new(operation);

    public void Invoke(object? value)
    {
        if (_target.Exists())
        {
            _shared.Operation(_target, value);
        }
    }

    // A copy starts without delegates, but refers to the same plain objects as its template.
    private sealed record Shared(Action<EngineObject, object?> Operation);
}
