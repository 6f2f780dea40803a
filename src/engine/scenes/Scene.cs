namespace OrvelEngine;

/// <summary>A named set of objects that replaces the world's, apart from those kept across scenes.</summary>
public sealed class Scene
{
    public const int NoIndex = -1;

    internal Scene(string name, int buildIndex, Action build, Action? prepare, Func<bool>? isPrepared = null) =>
        (this.name, this.buildIndex, Build, Prepare, IsPrepared) = (name, buildIndex, build, prepare, isPrepared);

    public string name { get; }
    public int buildIndex { get; }

    internal Action Build { get; }
    internal Action? Prepare { get; }

    internal Func<bool>? IsPrepared { get; }
}
