/*
 * Keeps one growing vertex buffer and the vertex array that reads from it. Upload places a batch's
 * two spans end to end behind the previous batch, or at the beginning when they do not fit there,
 * and Draw counts from where the latest batch begins. So a batch has to be drawn before the next
 * one is uploaded.
 */
using OrvelEngine.Rendering;
using Raylib_cs;

namespace Craterfall.Desktop;

/// <summary>
/// Carries the batches' vertices to the graphics device. Batches follow each other round one buffer, so none waits for the last.
/// </summary>
internal sealed unsafe class VertexStream : IDisposable
{
    private const int SmallestCapacity = 1 << 16;

    private readonly uint _array = Rlgl.LoadVertexArray();
    private uint _buffer;
    private int _capacity;
    private int _start;
    private int _end;

    /// <summary>Makes these the vertices that <see cref="Draw"/> counts in, <paramref name="more"/> following on from the others.</summary>
    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<Vertex> more)
    {
        var count = vertices.Length + more.Length;
        if (count == 0)
        {
            return;
        }

        if (count > _capacity)
        {
            Grow(Math.Max(SmallestCapacity, count * 2));
        }

        // With a capacity of 65,536 and _end at 60,000, 5,000 vertices go in at 60,000, but 10,000
        // would reach 70,000 and so go in at 0.
        _start = _end + count <= _capacity ? _end : 0;
        _end = _start + count;
        Write(vertices, _start);
        Write(more, _start + vertices.Length);
    }

    public void Draw(int first, int count)
    {
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArray(_start + first, count);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_buffer);
    }

    private void Write(ReadOnlySpan<Vertex> vertices, int at)
    {
        if (vertices.IsEmpty)
        {
            return;
        }

        fixed (Vertex* data = vertices)
        {
            Rlgl.UpdateVertexBuffer(_buffer, data, vertices.Length * sizeof(Vertex), at * sizeof(Vertex));
        }
    }

    private void Grow(int capacity)
    {
        // On the first call _buffer is 0, which OpenGL ignores.
        Rlgl.UnloadVertexBuffer(_buffer);
        Rlgl.EnableVertexArray(_array);
        _capacity = capacity;
        _buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(Vertex), true);
        var offset = 0;
        // Connect works on the array and buffer bound above. This order gives the offsets 0, 12
        // and 20, which have to match the layout of Vertex.
        foreach (var attribute in new[] { VertexAttribute.Position, VertexAttribute.Uv, VertexAttribute.Color })
        {
            attribute.Connect(sizeof(Vertex), offset);
            offset += attribute.Size;
        }
    }
}
