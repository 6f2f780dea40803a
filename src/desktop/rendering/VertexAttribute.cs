using Raylib_cs;

namespace Craterfall.Desktop;

/// <summary>An input of the vertex shaders, at the location that <c>attributes.glsl</c> gives it.</summary>
internal sealed record VertexAttribute(uint Location, int Components, bool IsBytes = false)
{
    public static readonly VertexAttribute Position = new(0, 3);
    public static readonly VertexAttribute Uv = new(1, 2);
    public static readonly VertexAttribute Normal = new(2, 3);
    public static readonly VertexAttribute Color = new(3, 4, IsBytes: true);

    public int Size => Components * (IsBytes ? sizeof(byte) : sizeof(float));

    /// <summary>Feeds the attribute of the bound vertex array from the bound buffer.</summary>
    public void Connect(int stride = 0, int offset = 0)
    {
        Rlgl.SetVertexAttribute(Location, Components, IsBytes ? Rlgl.UNSIGNED_BYTE : Rlgl.FLOAT, IsBytes, stride, offset);
        Rlgl.EnableVertexAttribute(Location);
    }
}
