/*
 * Keeps an object's pose relative to its parent and works out the world pose when asked. Writes to
 * the local values mark the cached matrix of the whole subtree stale, and the next read of
 * localToWorldMatrix rebuilds it, climbing only as far as the ancestors are stale too. World
 * position comes from that matrix, while world rotation and lossyScale are multiplied up the
 * parent chain on each read. World setters convert to local values first. SetParent moves the
 * transform between sibling lists, restores the world pose if asked, and only then lets the
 * object's activity change.
 */
using Matrix4x4 = System.Numerics.Matrix4x4;

namespace OrvelEngine;

/// <summary>An object's pose and its place in the tree. Reading or writing the pose of a destroyed object throws.</summary>
public class Transform : Component
{
    private readonly List<Transform> _children = [];
    [Serialized] private Vector3 _localPosition;
    [Serialized] private Quaternion _localRotation = Quaternion.identity;
    [Serialized] private Vector3 _localScale = Vector3.one;
    private Transform? _parent;
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;

    /// <summary>Setting it keeps the world pose.</summary>
    public Transform? parent
    {
        get => _parent;
        set => SetParent(value);
    }

    public Transform root => _parent?.root ?? this;
    public IReadOnlyList<Transform> children => _children;
    public int childCount => _children.Count;

    public virtual Vector3 localPosition
    {
        get => Read(_localPosition);
        set => Write(ref _localPosition, value);
    }

    /// <summary>Takes a quaternion of any length.</summary>
    public Quaternion localRotation
    {
        get => Read(_localRotation);
        // Normalized because both the matrix and the inverse turns below assume unit length.
        set => Write(ref _localRotation, value.normalized);
    }

    public Vector3 localScale
    {
        get => Read(_localScale);
        set => Write(ref _localScale, value);
    }

    public Vector3 localEulerAngles
    {
        get => localRotation.eulerAngles;
        set => localRotation = Quaternion.Euler(value);
    }

    public Vector3 position
    {
        get => (Vector3)localToWorldMatrix.Translation;
        // A parent axis scaled to nothing yields local 0 on that axis, so the position read back
        // can then differ from the one set.
        set => localPosition = _parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion rotation
    {
        get => _parent is null ? localRotation : _parent.rotation * localRotation;
        set => localRotation = _parent is null ? value : Quaternion.Inverse(_parent.rotation) * value;
    }

    public Vector3 eulerAngles
    {
        get => rotation.eulerAngles;
        set => rotation = Quaternion.Euler(value);
    }

    /// <summary>The world scale, exact unless a turned object sits under an uneven scale.</summary>
    public Vector3 lossyScale => _parent is null ? localScale : Vector3.Scale(_parent.lossyScale, localScale);

    public Vector3 forward
    {
        get => rotation * Vector3.forward;
        set => rotation = Quaternion.LookRotation(value);
    }

    public Vector3 up
    {
        get => rotation * Vector3.up;
        // Replaces the whole rotation, so any earlier turn about the up axis is lost.
        set => rotation = Quaternion.FromToRotation(Vector3.up, value);
    }

    /// <summary>For row vectors, as System.Numerics has them.</summary>
    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            ThrowIfDestroyed();
            if (_isStale)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                // Read through the virtual property, not the field, so that a subclass that
                // derives its position from something else is honoured.
                local.Translation = localPosition;
                // With row vectors the local matrix goes on the left. Reading the parent's matrix
                // also freshens the parent, which keeps a fresh transform from ever having a stale
                // ancestor.
                _localToWorld = _parent is null ? local : local * _parent.localToWorldMatrix;
                _isStale = false;
            }

            return _localToWorld;
        }
    }

    /// <summary>
    /// The list that holds this transform, worked out from the parent and isWorldRoot. A root
    /// outside the world is in no list, hence null.
    /// </summary>
    private List<Transform>? siblings => _parent?._children ?? (gameObject.isWorldRoot ? SceneGraph.Roots : null);

    public Transform GetChild(int index) => _children[index];

    /// <summary>A child by name, or a descendant by a path such as "Panel/Close"; inactive ones count.</summary>
    public Transform? Find(string path)
    {
        var slash = path.IndexOf('/');
        var childName = slash < 0 ? path : path[..slash];
        var child = _children.Find(candidate => candidate.name == childName);
        // "A/B/C" finds child A, then asks it for "B/C". Only the first child named A is tried,
        // even if a later namesake has the rest of the path.
        return slash < 0 ? child : child?.Find(path[(slash + 1)..]);
    }

    /// <summary>True of the transform itself too.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || (_parent?.IsChildOf(ancestor) ?? false);

    public void SetParent(Transform? newParent, bool keepWorldPose = true)
    {
        ThrowIfDestroyed();
        newParent?.ThrowIfDestroyed();
        if (newParent == _parent)
        {
            return;
        }

        // A loop in the tree would make every climb to the root endless.
        if (newParent?.IsChildOf(this) ?? false)
        {
            throw new InvalidOperationException($"\"{name}\" cannot be put under itself.");
        }

        // Pose and world membership are read before Unlink, which clears the parent and the flag
        // they depend on.
        var (worldPosition, worldRotation, worldScale) = (position, rotation, lossyScale);
        var wasInWorld = root.gameObject.isWorldRoot;
        Unlink();
        _parent = newParent;
        // A child taken out of a world tree becomes a world root; one taken out of a template
        // stays outside the world.
        gameObject.isWorldRoot = newParent is null && wasInWorld;
        siblings?.Add(this);
        Invalidate();
        OnParentChanged();
        if (keepWorldPose)
        {
            (position, rotation) = (worldPosition, worldRotation);
            // A world scale of 2 under a parent scale of 4 becomes 0.5 locally. Where the parent
            // is flat, the local scale stays as it was.
            localScale = Unscale(worldScale, _parent?.lossyScale ?? Vector3.one, _localScale);
        }

        // Comes last because it may run hooks, which should find the new parent and pose in place.
        gameObject.RefreshActivity();
    }

    public int GetSiblingIndex() => siblings?.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (siblings is { } row && row.Remove(this))
        {
            // Clamped after the removal: of four siblings three remain, so int.MaxValue becomes 3,
            // the end.
            row.Insert(Mathf.Clamp(index, 0, row.Count), this);
        }
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public Vector3 TransformPoint(Vector3 point) => (Vector3)System.Numerics.Vector3.Transform(point, localToWorldMatrix);
    public Vector3 TransformVector(Vector3 vector) => (Vector3)System.Numerics.Vector3.TransformNormal(vector, localToWorldMatrix);
    public Vector3 InverseTransformDirection(Vector3 direction) => Quaternion.Inverse(rotation) * direction;

    /// <summary>An axis scaled to nothing gives 0, never NaN.</summary>
    public Vector3 InverseTransformPoint(Vector3 point)
    {
        // Undoes the outermost ancestor first, then position, rotation and scale here. Under an
        // unturned root at x = 10 with scale 2, a world x of 14 becomes 2.
        var inParent = _parent?.InverseTransformPoint(point) ?? point;
        return Unscale(Quaternion.Inverse(_localRotation) * (inParent - localPosition), _localScale, Vector3.zero);
    }

    public void Translate(Vector3 step, Space space = Space.Self) => position += space == Space.Self ? rotation * step : step;

    public void Rotate(Vector3 axis, float angle, Space space = Space.Self) => Turn(Quaternion.AngleAxis(angle, axis), space);

    public void LookAt(Vector3 target) => LookAt(target, Vector3.up);

    public void LookAt(Vector3 target, Vector3 worldUp)
    {
        if (target != position)
        {
            rotation = Quaternion.LookRotation(target - position, worldUp);
        }
    }

    internal void Unlink()
    {
        // Must precede the two resets, since siblings is worked out from both. Children stay
        // attached, so a destroyed subtree can still be walked.
        siblings?.Remove(this);
        _parent = null;
        gameObject.isWorldRoot = false;
    }

    internal override void DestroyNow() => throw new InvalidOperationException("A transform goes only with its object.");

    /// <summary>Drops the cached world matrices of this subtree. A stale transform has only stale descendants.</summary>
    protected internal void Invalidate()
    {
        // Stopping here is sound only while everything below a stale transform is stale as well.
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        foreach (var child in _children)
        {
            child.Invalidate();
        }
    }

    protected virtual void OnParentChanged() { }

    private static Vector3 Unscale(Vector3 v, Vector3 scale, Vector3 whereFlat) => new(
        scale.x == 0f ? whereFlat.x : v.x / scale.x,
        scale.y == 0f ? whereFlat.y : v.y / scale.y,
        scale.z == 0f ? whereFlat.z : v.z / scale.z);

    private void Turn(Quaternion turn, Space space)
    {
        if (space == Space.Self)
        {
            localRotation *= turn;
        }
        else
        {
            rotation = turn * rotation;
        }
    }

    private T Read<T>(T value)
    {
        ThrowIfDestroyed();
        return value;
    }

    private protected void Write<T>(ref T member, T value)
    {
        ThrowIfDestroyed();
        member = value;
        Invalidate();
    }
}
