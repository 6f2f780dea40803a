using OrvelEngine;

namespace Craterfall.Flying;

/// <summary>Slides a material sideways with the game time, for every object that shares it.</summary>
public sealed class Sky : Behaviour
{
    /// <summary>Seconds for one width of the texture.</summary>
    public float limit = 100f;

    private MeshRenderer _renderer = null!;

    protected override void Start() => _renderer = gameObject.RequireComponent<MeshRenderer>();

    protected override void LateUpdate() => _renderer.sharedMaterial.mainTextureOffset = new Vector2(Time.time / limit, 0);
}
