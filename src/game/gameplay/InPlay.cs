using System.Diagnostics.CodeAnalysis;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>The test for timers and routines that may outlive what they work on.</summary>
public static class InPlay
{
    /// <summary>False once the component's scene is gone or its object is parked in a pool.</summary>
    public static bool IsInPlay([NotNullWhen(true)] this Component? component) =>
        component.Exists() && component.gameObject.activeInHierarchy;
}
