using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>Makes its camera keep a depth texture.</summary>
public class RenderDepth : Behaviour
{
    protected override void OnEnable() => RequireComponent<Camera>().depthTextureMode = DepthTextureMode.Depth;
}
