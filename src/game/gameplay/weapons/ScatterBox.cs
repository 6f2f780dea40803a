using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>A box from which random offsets are drawn, so that no two shots take the same path.</summary>
public readonly record struct ScatterBox(Vector3 Min, Vector3 Max)
{
    public static ScatterBox Cube(float reach) => new(Vector3.one * -reach, Vector3.one * reach);

    public Vector3 Draw() => new(Rand.Range(Min.x, Max.x), Rand.Range(Min.y, Max.y), Rand.Range(Min.z, Max.z));
}
