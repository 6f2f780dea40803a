namespace OrvelEngine.UI;

/// <summary>Shows a sprite: stretched, or only a share of it (filled).</summary>
public class Image : Graphic, ILayoutElement
{
    public enum Type
    {
        Simple,
        Filled,
    }

    /// <summary>A fill grows from the left, from the bottom, or clockwise from the top.</summary>
    public enum FillMethod
    {
        Horizontal,
        Vertical,
        Radial,
    }

    [field: Serialized]
    public Sprite? sprite { get; set => Change(ref field, value); }

    /// <summary>Shown instead of <see cref="sprite"/> while it is set.</summary>
    public Sprite? overrideSprite { get; set => Change(ref field, value); }

    [field: Serialized]
    public Type type { get; set => Change(ref field, value); }

    [field: Serialized]
    public bool preserveAspect { get; set => Change(ref field, value); }

    [field: Serialized]
    public FillMethod fillMethod { get; set => Change(ref field, value); }

    [field: Serialized]
    public float fillAmount { get; set => Change(ref field, Mathf.Clamp01(value)); } = 1;

    public float preferredWidth => nativeSize.x;

    public float preferredHeight => nativeSize.y;

    internal override bool SnapsToPixels => preserveAspect && shownSprite != null;

    protected Sprite? shownSprite => overrideSprite ?? sprite;

    private Vector2 nativeSize => shownSprite?.rect.size ?? Vector2.zero;

    public void SetNativeSize()
    {
        if (shownSprite != null)
        {
            rectTransform.anchorMax = rectTransform.anchorMin;
            rectTransform.sizeDelta = nativeSize;
        }
    }

    protected internal override Texture? TextureAt(float scale)
    {
        if (shownSprite is not { } shown)
        {
            return null;
        }

        Vector2 size = ShownArea().size;
        float zoom = scale * Math.Max(size.x / nativeSize.x, size.y / nativeSize.y);
        return SnapsToPixels && scale * Screen.pixelScale == pixelsPerUnit ? shown.GetExactTexture(zoom) : shown.GetTexture(zoom);
    }

    protected override void OnPopulateMesh(UIMesh mesh)
    {
        Rect area = ShownArea();
        Rect uv = shownSprite?.uvRect ?? UIMesh.WholeTexture;
        if (type == Type.Filled && fillMethod == FillMethod.Radial)
        {
            AddSector(mesh, area, uv);
            return;
        }

        mesh.AddQuad(FilledPart(area), FilledPart(uv), color);
    }

    /// <summary>What a straight fill leaves of a rectangle.</summary>
    protected Rect FilledPart(Rect whole) => (type, fillMethod) switch
    {
        (Type.Filled, FillMethod.Horizontal) => whole with { width = whole.width * fillAmount },
        (Type.Filled, FillMethod.Vertical) => whole with { height = whole.height * fillAmount },
        _ => whole,
    };

    // A picture that keeps its proportions lies on whole pixels, so that its texels do.
    private Rect ShownArea()
    {
        Rect area = rectTransform.rect;
        if (!SnapsToPixels)
        {
            return area;
        }

        Vector2 size = nativeSize * Math.Min(area.width / nativeSize.x, area.height / nativeSize.y);
        return new Rect(OnGrid(area.center - (size / 2)), OnGrid(size));
    }

    private Vector2 OnGrid(Vector2 point) =>
        new Vector2(MathF.Round(point.x * pixelsPerUnit), MathF.Round(point.y * pixelsPerUnit)) / pixelsPerUnit;

    // A fan from the centre. Its spokes are an eighth of a turn apart, so that they pass through the corners.
    private void AddSector(UIMesh mesh, Rect area, Rect uv)
    {
        const int Spokes = 8;
        int centre = mesh.AddVertex(area.center, color, uv.center);
        int previous = AddSpoke(0);
        for (int spoke = 1; spoke - 1 < fillAmount * Spokes; spoke++)
        {
            int next = AddSpoke(Math.Min(fillAmount, (float)spoke / Spokes));
            mesh.AddTriangle(centre, previous, next);
            previous = next;
        }

        int AddSpoke(float turn)
        {
            (float x, float y) = MathF.SinCos(turn * MathF.Tau);
            Vector2 edge = new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
            return mesh.AddVertex(area.center + Vector2.Scale(edge, area.size), color, uv.center + Vector2.Scale(edge, uv.size));
        }
    }
}
