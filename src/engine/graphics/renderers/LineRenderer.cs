namespace OrvelEngine;

/// <summary>A ribbon through given points: a beam, a bolt, an outline.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    [Serialized]
    private Vector3[] _positions = new Vector3[2];

    /// <summary>Off, the points are in the object's own frame.</summary>
    [field: Serialized]
    public bool useWorldSpace { get; set; } = true;

    public int positionCount
    {
        get => _positions.Length;
        set => Array.Resize(ref _positions, value);
    }

    protected override int PointCount => _positions.Length;

    public Vector3 GetPosition(int index) => _positions[index];

    public void SetPosition(int index, Vector3 position) => _positions[index] = position;

    protected override Vector3 PointAt(int index) => useWorldSpace ? _positions[index] : transform.TransformPoint(_positions[index]);

    protected override float ProgressAt(int index) => index / (_positions.Length - 1f);
}
