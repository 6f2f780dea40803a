/*
 * Assembles the gunship as a child of its owner, with all solid parts gathered by one HullBuilder
 * into a single mesh. Build lofts the middle parts, then calls AddWing and AddEngine once for each
 * side, with -1 or 1 to mirror x. HullBuilder winds faces by their normals, so mirroring needs no
 * other care. AddEngine also hangs an exhaust on the child.
 */
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The gunship: a faceted hull with swept wings, twin engines and a cannon on each wing tip.</summary>
public static class ShipModel
{
    private const uint Ivory = 0xE6EAF0;
    private const uint Slate = 0x4A5468;
    private const uint Dark = 0x20242E;
    private const uint Stripe = 0xFF7A1E;
    private const uint Glass = 0x28C8F0;
    private const float Size = 0.85f;

    private static readonly Color s_drive = Color.Hex(0x48B4FF);

    public static void Build(GameObject owner)
    {
        var ship = owner.AddChild("Hull");
        ship.AddComponent<Swagger>();
        // The scale sits on the child and leaves the owner's own alone; the nose at z 5 ends up at
        // 4.25.
        ship.transform.localScale = Vector3.one * Size;

        // Parts overlap instead of being cut to fit: at z 1.2 the glass spans y 0 to 0.84 and
        // shows above the hull's 0.5.
        var hull = new HullBuilder()
            .Lofted(Ivory, Section(-3f, 0.65f, 0.35f), Section(-1.4f, 1.05f, 0.6f), Section(1.2f, 0.8f, 0.5f), Section(5f, 0.12f, 0.08f))
            .Lofted(Glass, Section(0.3f, 0.4f, 0.2f, 0.45f), Section(1.2f, 0.44f, 0.42f, 0.42f), Section(2.9f, 0.14f, 0.08f, 0.3f))
            .Lofted(Slate, Section(-3.2f, 0.3f, 0.2f, 0.3f), Section(-1.4f, 0.45f, 0.34f, 0.5f), Section(0.4f, 0.36f, 0.26f, 0.46f))
            .Plate(Stripe, 0.06f, new(-0.2f, 0.3f, 3.1f), new(0.2f, 0.3f, 3.1f), new(0f, 0.14f, 4.7f));
        foreach (var side in new[] { -1f, 1f })
        {
            AddWing(hull, side);
            AddEngine(hull, ship, side);
        }

        // The mesh copies what the builder holds at this point, so parts have to be added before
        // it.
        MeshRenderer.AddTo(ship, hull.ToMesh(), HullBuilder.Paintwork);
    }

    private static void AddWing(HullBuilder hull, float side)
    {
        // The droop uses x before mirroring, so both wings sink alike: at 4.5 by about 0.4.
        Vector3 At(float x, float z, float lift = 0f) => new(x * side, lift - x * 0.09f, z);

        // Where plates share the wing's plane, the thicker ones show: the stripe's 0.24 stands
        // 0.02 proud of the wing's 0.2 on either face.
        hull.Plate(Ivory, 0.2f, At(0.7f, 1.6f), At(4.5f, -1.5f), At(4.5f, -2.7f), At(0.7f, -2f))
            .Plate(Slate, 0.12f, At(2f, -2.1f), At(4.3f, -2.5f), At(4.1f, -3.05f), At(2f, -2.8f))
            .Plate(Stripe, 0.24f, At(3.1f, -0.36f), At(3.7f, -0.85f), At(3.7f, -2.5f), At(3.1f, -2.4f))
            .Plate(Dark, 0.26f, At(0.7f, 1.75f), At(2.7f, 0.1f), At(2.7f, -0.2f), At(0.7f, 1.2f))
            .Plate(Slate, 0.1f, At(0.5f, 3.1f), At(1.6f, 2f), At(1.6f, 1.7f), At(0.5f, 1.9f))
            .Plate(Stripe, 0.1f, At(1.5f, -1.2f, 0.7f), At(2.1f, -2.7f, 2f), At(2.1f, -3.3f, 2f), At(1.5f, -2.7f, 0.7f))
            .Turned(At(4.55f, 0f),
                (-3f, 0f, Slate), (-2.7f, 0.24f, Slate), (-1f, 0.24f, 0x8CFF40), (-0.6f, 0.2f, Dark),
                (-0.6f, 0.09f, Dark), (1.2f, 0.08f, Dark));
    }

    private static void AddEngine(HullBuilder hull, GameObject ship, float side)
    {
        var axis = new Vector3(1.4f * side, 0.12f, 0f);
        // The first station lies ahead of the second, which hollows the nozzle by 0.1 and turns
        // its normals backwards.
        hull.Turned(axis,
            (-3.4f, 0f, Glass), (-3.5f, 0.42f, Dark), (-3.1f, 0.58f, Slate), (-2.3f, 0.62f, Ivory), (-0.6f, 0.58f, Stripe),
            (-0.3f, 0.54f, Dark), (0.2f, 0.42f, Dark), (0.2f, 0f, Dark));
        Exhaust.Add(ship, axis + Vector3.back * 3.7f, s_drive, 1.05f);
    }

    /// <summary>A six-sided cut through the hull.</summary>
    private static Vector3[] Section(float z, float halfWidth, float halfHeight, float y = 0f) =>
    [
        new(-halfWidth, y, z), new(-halfWidth / 2f, y + halfHeight, z), new(halfWidth / 2f, y + halfHeight, z),
        new(halfWidth, y, z), new(halfWidth / 2f, y - halfHeight, z), new(-halfWidth / 2f, y - halfHeight, z),
    ];
}
