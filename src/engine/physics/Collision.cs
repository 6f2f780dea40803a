namespace OrvelEngine;

/// <summary>A contact as it was when it began; it may be kept and read in later frames.</summary>
/// <param name="collider">The other side.</param>
/// <param name="point">On the surface of the larger of the two.</param>
/// <param name="normal">From the other side towards the receiver.</param>
public sealed record Collision(Collider collider, Vector3 point, Vector3 normal)
{
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
}
