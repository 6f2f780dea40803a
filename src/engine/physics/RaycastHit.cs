namespace OrvelEngine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance)
{
    public Transform transform => collider.transform;

    /// <summary>The place on a texture wrapped round the collider by <see cref="SphereMapping"/>.</summary>
    public Vector2 textureCoord => SphereMapping.ToUv(transform.InverseTransformDirection(normal));
}
