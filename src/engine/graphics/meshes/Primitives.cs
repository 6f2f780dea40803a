namespace OrvelEngine;

/// <summary>The basic meshes.</summary>
public static class Primitives
{
    private static Mesh? s_quad;

    /// <summary>A unit square round the origin that faces -z, where an unturned camera stands.</summary>
    public static Mesh quad => s_quad ??= new Mesh(
        [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        [0, 1, 2, 0, 2, 3],
        [new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
    { name = "Quad" };

    /// <summary>
    /// A closed sphere of 10 × <paramref name="frequency"/>² + 2 evenly spread vertices: an icosahedron whose edges are cut into that
    /// many pieces. It has no seam, so a shader should turn each vertex's texture coordinate back into its direction.
    /// With <paramref name="patchRows"/>, its triangles are also gathered into <see cref="Mesh.patches"/>: each face of the
    /// icosahedron is cut again into triangles that many pieces high.
    /// </summary>
    public static Mesh Sphere(float radius, int frequency, int patchRows = 0)
    {
        (var directions, int[] triangles, int[] patches) = Geodesic.Build(frequency, Math.Max(patchRows, 1));
        var vertices = Array.ConvertAll(directions, direction => direction * radius);
        var sphere = new Mesh(vertices, triangles, Array.ConvertAll(directions, SphereMapping.ToUv), normals: directions) { name = "Sphere" };
        return patchRows > 0 ? sphere.InPatches(patches) : sphere;
    }
}
