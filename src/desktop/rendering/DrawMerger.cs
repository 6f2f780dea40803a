using System.Runtime.InteropServices;
using OrvelEngine;
using OrvelEngine.Rendering;

namespace Craterfall.Desktop;

/// <summary>
/// Gathers the draws of a batch that share a state, wherever the draws between them may change places with them without changing a bit
/// of the picture: on the screen, draws that do not touch the same pixel, such as a button's panel and the next button's icon; in the
/// world as on the screen, additive draws, whose sums come out the same in any order, such as sparks and flares. A button's panel, icon
/// and label each take a texture of their own, as do an explosion's sparks and flashes, and would otherwise cost a draw each.
/// </summary>
public sealed class DrawMerger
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
    private Rect[] _bounds = [];

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);

    /// <summary>The vertices of the draws that were gathered, which follow those of the batch: the others keep their place.</summary>
    public ReadOnlySpan<Vertex> Gathered => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>Fills <see cref="Commands"/> and <see cref="Gathered"/> with the draws of a batch in the world.</summary>
    public void Merge(DrawBatch batch) => Merge(batch, null, 0);

    /// <summary>Fills <see cref="Commands"/> and <see cref="Gathered"/> with the draws of a batch on the screen.</summary>
    /// <param name="pixel">The width of a pixel in screen units.</param>
    public void Merge(DrawBatch batch, Func<Shader, bool>? placesVerticesAsGiven, float pixel)
    {
        var commands = batch.Commands;
        if (_nextInGroup.Length < commands.Length)
        {
            _nextInGroup = new int[commands.Length * 2];
            _bounds = new Rect[commands.Length * 2];
        }

        _groups.Clear();
        for (var index = 0; index < commands.Length; index++)
        {
            ref readonly var command = ref commands[index];
            var joinable = command.Mesh is null;
            var bounds = joinable && placesVerticesAsGiven?.Invoke(command.Material.shader) == true
                ? Bounds(batch.Vertices.Slice(command.FirstVertex, command.VertexCount), pixel * Margin)
                : s_everywhere;
            var additive = command.Material.blend == BlendMode.Additive;
            _nextInGroup[index] = -1;
            _bounds[index] = bounds;
            if (joinable && FindGroup(commands, command, bounds, additive) is var found and >= 0)
            {
                var group = _groups[found];
                _nextInGroup[group.Last] = index;
                _groups[found] = group with { Last = index, Bounds = Union(group.Bounds, bounds) };
                continue;
            }

            _groups.Add(new Group(index, index, bounds, joinable, additive));
        }

        Gather(batch);
    }

    /// <summary>The latest group that the draw may join, or -1: one of its state, past which every later group lets it go.</summary>
    private int FindGroup(ReadOnlySpan<DrawCommand> commands, in DrawCommand command, Rect bounds, bool additive)
    {
        var nearest = Math.Max(0, _groups.Count - FarthestLook);
        for (var found = _groups.Count - 1; found >= nearest; found--)
        {
            var group = _groups[found];
            if (group.Joinable && SameState(commands[group.First], command))
            {
                return found;
            }

            // Blended draws write no depth, so two additive ones add up the same either way round, even where they overlap.
            if (!(additive && group.Additive) && Overlaps(group, bounds))
            {
                return -1;
            }
        }

        return -1;
    }

    // Member by member, because the box round a group of labels strewn over the screen would stop every panel between them.
    private bool Overlaps(Group group, Rect bounds)
    {
        if (!group.Bounds.Overlaps(bounds))
        {
            return false;
        }

        for (var member = group.First; member >= 0; member = _nextInGroup[member])
        {
            if (_bounds[member].Overlaps(bounds))
            {
                return true;
            }
        }

        return false;
    }

    private void Gather(DrawBatch batch)
    {
        var commands = batch.Commands;
        var vertices = batch.Vertices;
        _commands.Clear();
        _vertices.Clear();
        foreach (var group in _groups)
        {
            if (group.First == group.Last)
            {
                _commands.Add(commands[group.First]);
                continue;
            }

            var merged = commands[group.First] with { FirstVertex = vertices.Length + _vertices.Count, VertexCount = 0 };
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

    private readonly record struct Group(int First, int Last, Rect Bounds, bool Joinable, bool Additive);
}
