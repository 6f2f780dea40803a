using OrvelEngine;

namespace Craterfall.Flying;

/// <summary>Scrolls the texture of its own object's mesh.</summary>
/// <param name="direction">In texture coordinates.</param>
/// <param name="speed">Unless the scene says otherwise.</param>
public abstract class ScrollingTexture(Vector2 direction, float speed) : Behaviour
{
    /// <summary>Whole textures a second.</summary>
    public float backgroundSpeed = speed;

    private Material _material = null!;
    private Vector2 _velocity;

    protected override void Start()
    {
        _material = gameObject.RequireComponent<MeshRenderer>().material;
        _velocity = direction * backgroundSpeed;
    }

    protected override void Update() => _material.mainTextureOffset += _velocity * Time.deltaTime;
}
