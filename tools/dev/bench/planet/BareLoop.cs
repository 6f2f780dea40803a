/*
 * Times 400 frames of a minimal Raylib scene and prints their median, as a floor to hold the
 * game's own frame times against. Run opens the window first, since textures, shaders and meshes
 * need its graphics context, and has Upload turn the engine's sphere into a Raylib mesh. Draw then
 * sends that mesh's positions to the graphics card again and renders it over the background in
 * each timed frame.
 */
using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Craterfall.Content;
using Craterfall.Desktop;
using Raylib_cs;

namespace Craterfall.Dev;

/// <summary>
/// The least that a game like this one could draw, with nothing of the engine in its loop: a full-screen texture, and a lit, textured
/// sphere of a planet's triangles whose vertices are uploaded in every frame.
/// </summary>
internal static unsafe class BareLoop
{
    private const int Frames = 400;
    private const int TextureSize = 1024;

    private const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        out vec2 uv;
        out vec3 normal;
        void main() { uv = vertexTexCoord; normal = vertexNormal; gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    /// <summary>
    /// The light's direction has length 1 (0.36 + 0.64), so brightness runs from 0.2 on the far
    /// side to 1.2 where the surface faces the light.
    /// </summary>
    private const string FragmentShader = """
        #version 330
        in vec2 uv;
        in vec3 normal;
        uniform sampler2D texture0;
        out vec4 result;
        void main() { result = vec4(texture(texture0, uv).rgb * (0.2 + max(0.0, dot(normalize(normal), vec3(0.6, 0.0, -0.8)))), 1.0); }
        """;

    public static void Run()
    {
        using var window = new NativeWindow("Bare loop", PlanetBench.Size);
        var texture = Raylib.LoadTextureFromImage(Raylib.GenImageChecked(TextureSize, TextureSize, 32, 32, Color.DarkBlue, Color.Beige));
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        var material = Raylib.LoadMaterialDefault();
        material.Shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        Raylib.SetMaterialTexture(ref material, MaterialMapIndex.Albedo, texture);
        var sphere = Upload(OrvelEngine.Primitives.Sphere(Planets.Radius, Planets.Subdivisions));

        var times = new List<double>();
        while (times.Count < Frames)
        {
            var start = Stopwatch.GetTimestamp();
            Draw(texture, sphere, material);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (times.Count == 1)
            {
                // Written once the first frame is complete, and outside the timed span, so
                // printing adds nothing to any sample.
                Console.WriteLine(PlanetBench.FirstFrame);
            }
        }

        Figures.Print(PlanetBench.MedianFrame, Figures.Percentile(times, 0.5));
    }

    private static void Draw(Texture2D texture, Mesh sphere, Material material)
    {
        // Buffer 0 holds the positions, three floats or 12 bytes for each vertex. They are
        // unchanged, but sending them is part of the cost being measured.
        Raylib.UpdateMeshBuffer(sphere, 0, sphere.Vertices, sphere.VertexCount * sizeof(Vector3), 0);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.DrawTexture(texture, 0, 0, Color.White);
        Raylib.BeginMode3D(new Camera3D(new Vector3(0f, 0f, -70f), Vector3.Zero, Vector3.UnitY, 60f, CameraProjection.Perspective));
        Raylib.DrawMesh(sphere, material, Matrix4x4.Identity);
        Raylib.EndMode3D();
        Raylib.EndDrawing();
    }

    private static Mesh Upload(OrvelEngine.Mesh source)
    {
        var mesh = new Mesh(source.vertexCount, source.triangles.Length / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        MemoryMarshal.AsBytes(source.positions).CopyTo(mesh.VerticesAs<byte>());
        MemoryMarshal.AsBytes(source.normals).CopyTo(mesh.NormalsAs<byte>());
        MemoryMarshal.AsBytes(source.uv).CopyTo(mesh.TexCoordsAs<byte>());
        // Raylib's indices are 16 bits wide, so the sphere may have at most 65,536 vertices; a
        // higher index would not fit in a ushort.
        Array.ConvertAll(source.triangles.ToArray(), index => (ushort)index).CopyTo(mesh.IndicesAs<ushort>());
        // The upload writes the buffer ids into the mesh, hence the ref and the return afterwards.
        // It is dynamic because Draw rewrites the positions in every frame.
        Raylib.UploadMesh(ref mesh, dynamic: true);
        return mesh;
    }
}
