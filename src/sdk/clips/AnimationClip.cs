using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Sdk;

/// <summary>
/// A named animation of the UI nodes below a <see cref="ClipPlayer"/>. The nodes are its bones: moving one moves its children.
/// A path such as "Arm/Hand" names a node, and "" the player's own. Keys are given in the order of their times.
/// </summary>
/// <example><c>new AnimationClip("wave").Show("Hand").Rotate("Hand", (0, 0), (0.3f, 25), (0.6f, 0))</c></example>
public sealed class AnimationClip : DataAsset
{
    public AnimationClip(string name) => this.name = name;

    /// <summary>The time of the last key, in seconds.</summary>
    public float length { get; private set; }

    internal List<ClipCurve> Curves { get; } = [];

    /// <summary>Keys the anchored position.</summary>
    public AnimationClip Move(string path, params Keyframe<Vector2>[] keys) =>
        Add(new ClipCurve(path, keys, node => node.anchoredPosition, (node, value) => node.anchoredPosition = value));

    /// <summary>Keys the scale, each axis by itself.</summary>
    public AnimationClip Stretch(string path, params Keyframe<Vector2>[] keys) =>
        Add(new ClipCurve(path, keys, node => (Vector2)node.localScale, (node, value) => node.localScale = new Vector3(value.x, value.y, 1)));

    public AnimationClip Scale(string path, params Keyframe<float>[] keys) => Stretch(path, Widen(keys));

    /// <summary>Keys the angle in degrees, anticlockwise.</summary>
    public AnimationClip Rotate(string path, params Keyframe<float>[] keys) =>
        Add(path, keys, node => node.localEulerAngles.z, (node, angle) => node.localEulerAngles = new Vector3(0, 0, angle));

    /// <summary>Keys the opacity of a node together with its children.</summary>
    public AnimationClip Fade(string path, params Keyframe<float>[] keys) =>
        Add(path, keys, node => GroupOf(node).alpha, (node, alpha) => GroupOf(node).alpha = alpha);

    /// <summary>Activates a node while this clip is on a track, so that each clip of a player can bring its own art.</summary>
    public AnimationClip Show(string path) =>
        Add(path, [new(0, 1)], node => node.gameObject.activeSelf ? 1 : 0, (node, shown) => node.gameObject.SetActive(shown > 0));

    private static CanvasGroup GroupOf(RectTransform node) => node.gameObject.GetOrAddComponent<CanvasGroup>();

    private static Keyframe<Vector2>[] Widen(Keyframe<float>[] keys) =>
        Array.ConvertAll(keys, key => new Keyframe<Vector2>(key.Time, Vector2.one * key.Value, key.Ease));

    private AnimationClip Add(string path, Keyframe<float>[] keys, Func<RectTransform, float> read, Action<RectTransform, float> write) =>
        Add(new ClipCurve(path, Widen(keys), node => Vector2.one * read(node), (node, value) => write(node, value.x)));

    private AnimationClip Add(ClipCurve curve)
    {
        length = Math.Max(length, curve.Keys[^1].Time);
        Curves.Add(curve);
        return this;
    }
}
