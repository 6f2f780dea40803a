using System.Runtime.InteropServices;
using OrvelEngine;
using OrvelEngine.Rendering;

namespace Craterfall.Desktop;

/// <summary>
/// Gathers the draws of a screen batch that share a state, wherever nothing drawn between them overlaps: a button's panel, icon and
/// label each take a texture of their own, and a screen of buttons would otherwise cost three draws a button. Only draws that do not
/// touch the same pixel change places, so the picture stays the same to the last bit.
/// </summary>
public sealed class ScreenDrawMerger
{
    /// <summary>How many groups back a draw looks for one that it may join.</summary>
    private const int FarthestLook = 48;

    /// <summary>In pixels: an edge pixel that two draws both touch but neither covers still counts as shared.</summary>
    private const float Margin = 2;

    private static readonly Rect s_everywhere = new(float.MinValue / 4, float.MinValue / 4, float.MaxValue / 2, float.MaxValue / 2);

    private readonly List<Group> _groups = [];
    private readonly List<DrawCommand> _commands = [];
    private readonly List<Vertex> _vertices = [];
    private int[] _nextInGroup = [];

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>Fills <see cref="Commands"/> and <see cref="Vertices"/> with the batch's draws, gathered.</summary>
    /// <param name="pixel">The width of a pixel in screen units.</param>
    public void Merge(DrawBatch batch, Func<Shader, bool> placesVerticesAsGiven, float pixel)
    {
        var commands = batch.Commands;
        if (_nextInGroup.Length < commands.Length)
        {
            _nextInGroup = new int[commands.Length * 2];
        }

        _groups.Clear();
        for (var index = 0; index < commands.Length; index++)
        {
            ref readonly var command = ref commands[index];
            var joinable = command.Mesh is null && placesVerticesAsGiven(command.Material.shader);
            var bounds = joinable ? Bounds(batch.Vertices.Slice(command.FirstVertex, command.VertexCount), pixel * Margin) : s_everywhere;
            _nextInGroup[index] = -1;
            if (joinable && FindGroup(commands, command, bounds) is var found and >= 0)
            {
                var group = _groups[found];
                _nextInGroup[group.Last] = index;
                _groups[found] = group with { Last = index, Bounds = Union(group.Bounds, bounds) };
                continue;
            }

            _groups.Add(new Group(index, index, bounds, joinable));
        }

        Gather(batch);
    }

    /// <summary>The latest group that the draw may join, or -1: one of its state that no later group overlaps.</summary>
    private int FindGroup(ReadOnlySpan<DrawCommand> commands, in DrawCommand command, Rect bounds)
    {
        var nearest = Math.Max(0, _groups.Count - FarthestLook);
        for (var found = _groups.Count - 1; found >= nearest; found--)
        {
            var group = _groups[found];
            if (group.Joinable && SameState(commands[group.First], command))
            {
                return found;
            }

            if (group.Bounds.Overlaps(bounds))
            {
                return -1;
            }
        }

        return -1;
    }

    private void Gather(DrawBatch batch)
    {
        var commands = batch.Commands;
        var vertices = batch.Vertices;
        _commands.Clear();
        _vertices.Clear();
        foreach (var group in _groups)
        {
            var merged = commands[group.First] with { FirstVertex = _vertices.Count, VertexCount = 0 };
            for (var member = group.First; member >= 0; member = _nextInGroup[member])
            {
                ref readonly var command = ref commands[member];
                _vertices.AddRange(vertices.Slice(command.FirstVertex, command.VertexCount));
                merged.VertexCount += command.VertexCount;
            }

            _commands.Add(merged);
        }
    }

    private static bool SameState(in DrawCommand a, in DrawCommand b) =>
        a.Material == b.Material && a.Texture == b.Texture && a.Properties == b.Properties && a.Clip == b.Clip;

    private static Rect Bounds(ReadOnlySpan<Vertex> vertices, float margin)
    {
        var (min, max) = (new Vector2(float.MaxValue, float.MaxValue), new Vector2(float.MinValue, float.MinValue));
        foreach (ref readonly var vertex in vertices)
        {
            var place = (Vector2)vertex.Position;
            (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
        }

        return Rect.MinMax(min - new Vector2(margin, margin), max + new Vector2(margin, margin));
    }

    private static Rect Union(Rect a, Rect b) => Rect.MinMax(Vector2.Min(a.min, b.min), Vector2.Max(a.max, b.max));

    private readonly record struct Group(int First, int Last, Rect Bounds, bool Joinable);
}
