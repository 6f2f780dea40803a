using OrvelEngine.Rendering;

namespace OrvelEngine;

/// <summary>A band through a row of points that always faces the camera. The texture's u runs along it and its v across.</summary>
public abstract class RibbonRenderer : Renderer
{
    [field: Serialized]
    public float startWidth { get; set; } = 1;

    [field: Serialized]
    public float endWidth { get; set; } = 1;

    /// <summary>Scales the width all along.</summary>
    [field: Serialized]
    public float widthMultiplier { get; set; } = 1;

    /// <summary>The colours from the start to the end.</summary>
    [field: Serialized]
    public Gradient colorGradient { get; set; } = Gradient.White;

    protected internal override bool HasContent => PointCount > 1 && widthMultiplier > 0;

    protected abstract int PointCount { get; }

    protected internal override void Draw(DrawBatch batch, in Viewpoint view)
    {
        batch.SetState(null, sharedMaterial, properties: Properties);
        (var left, var right) = EdgesAt(0, view);
        for (int i = 1; i < PointCount; i++)
        {
            (var nextLeft, var nextRight) = EdgesAt(i, view);
            batch.AddQuad(left, nextLeft, nextRight, right);
            (left, right) = (nextLeft, nextRight);
        }
    }

    /// <summary>The world position of a point.</summary>
    protected abstract Vector3 PointAt(int index);

    /// <summary>How far along a point is, from 0 at the start to 1 at the end.</summary>
    protected abstract float ProgressAt(int index);

    private (Vertex Left, Vertex Right) EdgesAt(int index, in Viewpoint view)
    {
        var point = PointAt(index);
        var heading = PointAt(Math.Min(index + 1, PointCount - 1)) - PointAt(Math.Max(index - 1, 0));
        float progress = ProgressAt(index);
        float width = Mathf.Lerp(startWidth, endWidth, progress) * widthMultiplier;
        var side = Vector3.Cross(heading, view.DirectionTo(point)).normalized * (width / 2);
        Color32 color = colorGradient.Evaluate(progress);
        return (new Vertex(point - side, new Vector2(progress, 0), color), new Vertex(point + side, new Vector2(progress, 1), color));
    }
}
