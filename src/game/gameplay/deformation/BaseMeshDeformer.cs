using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>What weapons dent.</summary>
public class BaseMeshDeformer : Behaviour
{
    /// <summary>
    /// Pushes the surface around a point in the mesh's own coordinates. <paramref name="radius"/> is the square of the distance reached.
    /// </summary>
    public virtual void AddDeformingForce(Vector3 point, float force, Vector3 dir, float radius)
    {
    }
}
