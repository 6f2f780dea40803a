/*
 * Turns the graphics on show into clipped, coloured triangles. Fill collects them from back to
 * front, has their meshes made, then draws each into the batch of its camera's pass or of the
 * overlay. DrawClipped works out the placing, skips what cannot be seen and sets the batch's state
 * before Emit adds triangles. The collected list is shared and reused, so one Fill must end before
 * the next begins.
 */
using OrvelEngine.Rendering;
using Matrix3x2 = System.Numerics.Matrix3x2;

namespace OrvelEngine.UI;

/// <summary>Puts the canvases into a draw list: each with its camera's pass, or in the overlay.</summary>
internal static class CanvasRenderer
{
    // Up to this scale a picture is stretched rather than rasterised anew, which covers bounces and hover looks.
    private const float TolerableStretch = 1.3f;

    private static readonly CanvasContents s_contents = new();

    private static Rect WholeScreen => new(0, 0, Screen.width, Screen.height);

    public static void Fill(DrawList list)
    {
        ReadOnlySpan<CanvasItem> items = s_contents.Collect();

        // All meshes are made first: if that starts the glyph atlas over, the stale ones are made again as they are drawn.
        foreach (ref readonly CanvasItem item in items)
        {
            Shielded.Run(item, static shown => MeshOf(shown));
        }

        foreach (ref readonly CanvasItem item in items)
        {
            if (item.Look.Alpha > 0)
            {
                Draw(BatchOf(list, item.Camera), item);
            }
        }

        s_contents.Forget();
    }

    /// <summary>Adds a mesh to a batch in its present state.</summary>
    public static void Emit(DrawBatch batch, UIMesh mesh, in Matrix3x2 toScreen, ControlLook look, Color? silhouette = null)
    {
        ReadOnlySpan<UIVertex> vertices = mesh.vertices;
        List<Vertex> placed = ListPool<Vertex>.Rent();
        foreach (ref readonly UIVertex vertex in vertices)
        {
            // A silhouette keeps only the vertex's alpha: a shade of alpha 0.5 on a vertex of
            // alpha 51 gives 0.1.
            Color32 color = silhouette is { } shade ? shade.WithAlpha(shade.a * vertex.color.a / byte.MaxValue) : vertex.color;
            placed.Add(new Vertex(vertex.position.Through(toScreen), vertex.uv, look.Apply(color)));
        }

        ReadOnlySpan<int> indices = mesh.indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            batch.AddTriangle(placed[indices[i]], placed[indices[i + 1]], placed[indices[i + 2]]);
        }

        ListPool<Vertex>.Return(placed);
    }

    /// <summary>
    /// The look's scale is left out, so a control that bounces keeps asking for the same mesh. Both
    /// passes of Fill come through here and so ask at the same scale.
    /// </summary>
    private static UIMesh MeshOf(in CanvasItem item) => item.Graphic.MeshAt(Screen.pixelScale * item.CanvasScale);

    private static DrawBatch BatchOf(DrawList list, Camera? camera)
    {
        foreach (CameraPass pass in list.Passes)
        {
            if (pass.Camera == camera)
            {
                return pass.Interface;
            }
        }

        // Canvases without a camera end here, and so does a camera that has no pass in the list.
        return list.Overlay;
    }

    private static void Draw(DrawBatch batch, in CanvasItem item)
    {
        if (item is { Graphic.DrawsOutsideMask: true, Clip: { } hole })
        {
            // Four strips surround the hole without overlapping, so nothing translucent is drawn
            // twice. On an 800 by 600 screen, a hole from (100, 200) to (300, 500) leaves
            // full-width strips below 200 and above 500, and between them one 100 wide on the left
            // and one 500 wide on the right. A strip without width or height is dropped by
            // Reaches.
            Rect screen = WholeScreen;
            DrawClipped(batch, item, Rect.MinMax(screen.min, new Vector2(screen.xMax, hole.yMin)));
            DrawClipped(batch, item, Rect.MinMax(new Vector2(screen.xMin, hole.yMax), screen.max));
            DrawClipped(batch, item, new Rect(screen.xMin, hole.yMin, hole.xMin, hole.height));
            DrawClipped(batch, item, new Rect(hole.xMax, hole.yMin, screen.xMax - hole.xMax, hole.height));
        }
        else
        {
            DrawClipped(batch, item, item.Clip);
        }
    }

    private static void DrawClipped(DrawBatch batch, in CanvasItem item, Rect? clip)
    {
        Graphic graphic = item.Graphic;
        // The left matrix applies first: the rectangle goes to the screen, then the look scales it
        // there.
        Matrix3x2 toScreen = graphic.rectTransform.localToScreen * item.LookTransform;
        // The root of the area's growth, which turning does not alter: 2 by 2 gives 2. Zero means
        // that the graphic is flattened to nothing.
        float scale = MathF.Sqrt(Math.Abs(toScreen.GetDeterminant()));
        UIMesh mesh = MeshOf(item);
        if (scale == 0 || graphic.color.a <= 0 || !Reaches(mesh.Bounds, toScreen, clip ?? WholeScreen))
        {
            return;
        }

        if (graphic.SnapsToPixels)
        {
            (toScreen.M31, toScreen.M32) = (Screen.SnapToPixel(toScreen.M31), Screen.SnapToPixel(toScreen.M32));
        }

        // At a canvas scale of 1, a graphic shown at 1.2 keeps the texture for 1, while one at 1.5
        // asks for 1.5.
        batch.SetState(graphic.TextureAt(scale > item.CanvasScale * TolerableStretch ? scale : item.CanvasScale), graphic.material, clip);
        if (graphic.shadowColor.a > 0)
        {
            // The shift comes before the placing, so it is in the graphic's own units and turns
            // with it: an offset of 2 at scale 1.5 moves the shadow by 3.
            Matrix3x2 shifted = Matrix3x2.CreateTranslation(graphic.shadowOffset.x, graphic.shadowOffset.y) * toScreen;
            Emit(batch, mesh, shifted, item.Look, graphic.shadowColor);
        }

        // Comes after the shadow so that it lies on top.
        Emit(batch, mesh, toScreen, item.Look);
    }

    private static bool Reaches(Rect bounds, in Matrix3x2 toScreen, Rect visible)
    {
        // The upright box round the placed mesh. Turned by 90 degrees, 100 by 20 becomes 20 by
        // 100; without the absolute values a turn could make a side negative.
        var size = new Vector2(
            Math.Abs(toScreen.M11 * bounds.width) + Math.Abs(toScreen.M21 * bounds.height),
            Math.Abs(toScreen.M12 * bounds.width) + Math.Abs(toScreen.M22 * bounds.height));
        return visible is { width: > 0, height: > 0 } && new Rect(bounds.center.Through(toScreen) - (size / 2), size).Overlaps(visible);
    }
}
