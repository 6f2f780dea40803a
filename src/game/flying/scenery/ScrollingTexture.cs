using OrvelEngine;

namespace Craterfall.Flying;

/// <summary>Scrolls a texture of its own object's mesh: the main one, unless the scene names another.</summary>
/// <param name="direction">In texture coordinates.</param>
/// <param name="speed">Unless the scene says otherwise.</param>
public abstract class ScrollingTexture(Vector2 direction, float speed) : Behaviour
{
    /// <summary>Whole textures a second.</summary>
    public float backgroundSpeed = speed;

    /// <summary>The texture's name in the shader. Several layers may then share one mesh, each scrolling on its own.</summary>
    public string textureName = "_MainTex";

    private Material _material = null!;
    private ShaderProperty _transform;
    private Vector2 _velocity;

    protected override void Start()
    {
        _material = gameObject.RequireComponent<MeshRenderer>().material;
        _transform = textureName + "_ST";
        _velocity = direction * backgroundSpeed;
    }

    protected override void Update()
    {
        Vector4 scaleAndOffset = _material.GetVector(_transform);
        Vector2 step = _velocity * Time.deltaTime;
        _material.SetVector(_transform, new Vector4(scaleAndOffset.x, scaleAndOffset.y, scaleAndOffset.z + step.x, scaleAndOffset.w + step.y));
    }
}
