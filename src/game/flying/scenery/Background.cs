using OrvelEngine;

namespace Craterfall.Flying;

/// <summary>A layer of scenery that passes from top to bottom.</summary>
public sealed class Background() : ScrollingTexture(Vector2.up, speed: 0.5f);
