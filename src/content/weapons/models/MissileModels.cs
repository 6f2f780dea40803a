/*
 * Builds each missile from a fresh HullBuilder, which turns a body round the z axis, adds one or
 * two sets of fins and hands over the mesh. Stations run from tail to nose, because the normals
 * face outwards only while z grows. Two stations at one z make a flat ring or disc, as at Heavy's
 * tail, where the radius goes from 0 to 0.46 at -4.2.
 */
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The meshes of the three missiles.</summary>
public static class MissileModels
{
    /// <summary>
    /// A colour fills the stretch up to the next station, so the one at the nose paints nothing.
    /// Heavy's Soot at -1.7 gives a band that ends at -1.45.
    /// </summary>
    private const uint White = 0xF2F2EE;
    private const uint Red = 0xE02A22;
    private const uint Steel = 0x8A929E;
    private const uint Soot = 0x24262C;
    private const uint Yellow = 0xFFC81E;

    /// <summary>A fat white two-stage rocket with a red warhead.</summary>
    public static Mesh Heavy() => new HullBuilder()
        .Turned(Vector3.zero,
            (-4.2f, 0f, Soot), (-4.2f, 0.46f, Soot), (-3.7f, 0.28f, Steel), (-3.7f, 0.5f, Steel), (-3.3f, 0.62f, White), (-1.7f, 0.62f, Soot),
            (-1.45f, 0.62f, White), (-0.6f, 0.62f, Steel), (-0.3f, 0.52f, White), (0.4f, 0.52f, Yellow), (0.6f, 0.52f, Red),
            (1.2f, 0.46f, Red), (1.75f, 0.28f, Red), (2.15f, 0f, Red))
        .Fins(Red, (0.5f, -3.5f), (1.5f, -4.1f), (1.5f, -3.3f), (0.5f, -2f))
        .Fins(Steel, (0.45f, -0.25f), (0.95f, -0.3f), (0.45f, 0.45f))
        .ToMesh();

    /// <summary>The slim missile of a salvo.</summary>
    public static Mesh Dart() => new HullBuilder()
        .Turned(Vector3.zero,
            (-2.4f, 0f, Soot), (-2.4f, 0.24f, Soot), (-2.1f, 0.32f, 0xC4CAD6), (-0.6f, 0.32f, 0xFF2A78), (-0.3f, 0.32f, 0xC4CAD6),
            (0.8f, 0.32f, Soot), (1.3f, 0.22f, Soot), (1.8f, 0f, Soot))
        .Fins(0xFF2A78, (0.25f, -2.1f), (0.95f, -2.4f), (0.9f, -1.95f), (0.25f, -1.1f))
        .Fins(Soot, (0.25f, 0.2f), (0.62f, 0.15f), (0.25f, 0.8f))
        .ToMesh();

    /// <summary>What the ship fires.</summary>
    public static Mesh Torpedo() => new HullBuilder()
        .Turned(Vector3.zero, (-1f, 0f, 0xB0FF60), (-1f, 0.2f, Steel), (-0.5f, 0.32f, 0xB0FF60), (0.2f, 0.32f, White), (1.1f, 0f, White))
        .Fins(Steel, (0.2f, -0.9f), (0.6f, -1f), (0.2f, -0.2f))
        .ToMesh();
}
