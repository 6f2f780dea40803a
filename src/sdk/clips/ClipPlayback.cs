using OrvelEngine;

namespace Craterfall.Sdk;

/// <summary>One clip on one track: its nodes, found once, the pose they had before it, and its clock.</summary>
internal sealed class ClipPlayback(AnimationClip clip, Transform root, int track, bool loop)
{
    private readonly (ClipCurve Curve, RectTransform Node, Vector2 Before)[] _bindings = [.. clip.Curves.Select(curve => Bind(curve, root))];
    private float _time;

    public AnimationClip Clip => clip;

    public int Track => track;

    public bool IsFinished { get; private set; }

    /// <summary>Poses the nodes. True when a run of the clip has just ended.</summary>
    public bool Advance(float seconds)
    {
        _time += seconds;
        bool ended = seconds > 0 && _time >= clip.length;
        IsFinished = ended && !loop;
        if (ended && loop && clip.length > 0)
        {
            _time %= clip.length;
        }

        foreach ((ClipCurve curve, RectTransform node, _) in _bindings)
        {
            curve.Write(node, curve.Sample(_time));
        }

        return ended;
    }

    public void RestorePose()
    {
        foreach ((ClipCurve curve, RectTransform node, Vector2 before) in _bindings)
        {
            curve.Write(node, before);
        }
    }

    private static (ClipCurve, RectTransform, Vector2) Bind(ClipCurve curve, Transform root)
    {
        var node = (curve.Path.Length == 0 ? root : root.Find(curve.Path)) as RectTransform
            ?? throw new InvalidOperationException($"A clip animates \"{curve.Path}\", which is no UI node of {root.name}.");
        return (curve, node, curve.Read(node));
    }
}
