namespace OrvelEngine;

/// <summary>A resource that arrives in the next frame.</summary>
public sealed class ResourceRequest : AsyncOperation
{
    internal ResourceRequest(Func<EngineObject?> load) => Engine.Post(() =>
    {
        // Done first: a resource that cannot be made must not hold its caller for ever.
        Complete();
        asset = load();
    });

    /// <summary>None until the request is done, and if there is no such resource.</summary>
    public EngineObject? asset { get; private set; }
}
