using OrvelEngine;

namespace Craterfall.Flying;

/// <summary>A layer of scenery that drifts sideways.</summary>
public sealed class backMain() : ScrollingTexture(Vector2.right, speed: 0.02f);
