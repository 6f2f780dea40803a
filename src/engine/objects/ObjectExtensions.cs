using System.Diagnostics.CodeAnalysis;

namespace OrvelEngine;

/// <summary>Tests that treat a destroyed object like none.</summary>
public static class ObjectExtensions
{
    public static bool Exists([NotNullWhen(true)] this EngineObject? target) => target is { isDestroyed: false };
}
