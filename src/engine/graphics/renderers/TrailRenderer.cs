namespace OrvelEngine;

/// <summary>A ribbon that starts at the object and runs back along the way it came.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private readonly List<(Vector3 Position, float Time)> _marks = [];

    /// <summary>How many seconds of the way are shown.</summary>
    [field: Serialized]
    public float time { get; set; } = 0.5f;

    /// <summary>How far the object must move before the trail gets another point.</summary>
    [field: Serialized]
    public float minVertexDistance { get; set; } = 0.1f;

    protected override int PointCount => _marks.Count;

    public void Clear() => _marks.Clear();

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void LateUpdate()
    {
        // One mark past its time is kept, so that the tail fades out rather than ending in a step.
        while (_marks.Count > 0 && Time.time - _marks[Math.Min(1, _marks.Count - 1)].Time > time)
        {
            _marks.RemoveAt(0);
        }

        var position = transform.position;
        if (_marks.Count == 0 || Vector3.Distance(_marks[^1].Position, position) >= minVertexDistance)
        {
            _marks.Add((position, Time.time));
        }
    }

    protected override Vector3 PointAt(int index) => _marks[^(index + 1)].Position;

    protected override float ProgressAt(int index) => Mathf.Clamp01((Time.time - _marks[^(index + 1)].Time) / time);
}
