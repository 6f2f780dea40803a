using OrvelEngine;

namespace Craterfall.Content;

/// <summary>Where a point lies in its cell of <see cref="Noise.Cell"/>.</summary>
/// <param name="Offset">From the cell's seed to the point.</param>
/// <param name="Distance">The length of that.</param>
/// <param name="Edge">0 on the border with the next cell, growing inwards.</param>
/// <param name="Chance">A random number from 0 to 1 that the whole cell shares.</param>
public readonly record struct NoiseCell(Vector3 Offset, float Distance, float Edge, float Chance);
