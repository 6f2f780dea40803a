/*
 * Gives a ball's centre and radius in world space, both following the transform.
 */
namespace OrvelEngine;

/// <summary>A ball that grows with its object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 center;
    public float radius = 0.5f;

    internal override Vector3 worldCenter => transform.TransformPoint(center);

    internal override float worldRadius
    {
        get
        {
            var scale = transform.lossyScale;
            // A mirrored axis counts by its size: scale (1, -3, 2) turns radius 0.5 into 1.5.
            return radius * MathF.Max(MathF.Abs(scale.x), MathF.Max(MathF.Abs(scale.y), MathF.Abs(scale.z)));
        }
    }
}
