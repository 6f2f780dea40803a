namespace OrvelEngine;

/// <summary>A straight ribbon between two points of the world: a beam.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    [Serialized]
    private Vector3[] _positions = new Vector3[2];

    protected override int PointCount => _positions.Length;

    public void SetPosition(int index, Vector3 position) => _positions[index] = position;

    protected override Vector3 PointAt(int index) => _positions[index];

    protected override float ProgressAt(int index) => index / (_positions.Length - 1f);
}
