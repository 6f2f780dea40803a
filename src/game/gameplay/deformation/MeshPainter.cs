using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>Marks a mesh as one that takes paint. It has no steps of its own: the lasers do the painting.</summary>
public class MeshPainter : Behaviour
{
}
