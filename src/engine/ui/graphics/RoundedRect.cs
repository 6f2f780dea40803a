namespace OrvelEngine.UI;

/// <summary>A colour that changes from the top of a shape to its bottom.</summary>
public readonly record struct Shading(Color Top, Color Bottom)
{
    public bool IsClear => Top.a <= 0 && Bottom.a <= 0;

    public static implicit operator Shading(Color flat) => new(flat, flat);

    public static Shading operator *(Shading shading, Color tint) => new(shading.Top * tint, shading.Bottom * tint);

    public Shading Faded(float share) => this * Color.white.WithAlpha(share);
}

/// <summary>Draws a rectangle with round corners as triangles with a soft edge one pixel wide, so it is sharp at any size.</summary>
public readonly record struct RoundedRect(Rect Area, float Radius, float PixelsPerUnit)
{
    private const int GlowBands = 5;

    private float HalfPixel => 0.5f / PixelsPerUnit;

    private float CornerRadius => Math.Max(0, Math.Min(Radius, Math.Min(Area.width, Area.height) / 2));

    // Enough that no chord strays a visible distance from its arc.
    private int StepsPerCorner => 2 + (int)MathF.Sqrt(CornerRadius * PixelsPerUnit * 1.5f);

    private int LoopLength => 4 * (StepsPerCorner + 1);

    public void Fill(UIMesh mesh, Shading shading)
    {
        if (shading.IsClear)
        {
            return;
        }

        int loop = AddLoop(mesh, -HalfPixel, shading);
        for (int i = 2; i < LoopLength; i++)
        {
            mesh.AddTriangle(loop, loop + i - 1, loop + i);
        }

        Join(mesh, loop, AddLoop(mesh, HalfPixel, shading.Faded(0)));
    }

    /// <summary>A line along the inside of the edge.</summary>
    public void Outline(UIMesh mesh, float width, Shading shading)
    {
        if (shading.IsClear || width <= 0)
        {
            return;
        }

        width = Math.Max(width, 2 * HalfPixel);
        int loop = AddLoop(mesh, -width - HalfPixel, shading.Faded(0));
        loop = Join(mesh, loop, AddLoop(mesh, -width + HalfPixel, shading));
        loop = Join(mesh, loop, AddLoop(mesh, -HalfPixel, shading));
        Join(mesh, loop, AddLoop(mesh, HalfPixel, shading.Faded(0)));
    }

    /// <summary>A halo or shadow that fades away outside the edge. Nothing is drawn inside, so the shape may be translucent.</summary>
    public void Glow(UIMesh mesh, float reach, Shading shading)
    {
        if (shading.IsClear || reach <= 0)
        {
            return;
        }

        int loop = AddLoop(mesh, -HalfPixel, shading);
        for (int band = 1; band <= GlowBands; band++)
        {
            float left = 1 - ((float)band / GlowBands);
            loop = Join(mesh, loop, AddLoop(mesh, reach * (1 - left), shading.Faded(left * left * MathF.Sqrt(left))));
        }
    }

    /// <summary>Adds the outline grown by a distance, and gives the index of its first vertex.</summary>
    private int AddLoop(UIMesh mesh, float outwards, Shading shading)
    {
        int first = mesh.vertices.Length;
        int steps = StepsPerCorner;
        float radius = Math.Max(0, CornerRadius + outwards);
        Vector2 toCorner = Vector2.Max((Area.size / 2) + (Vector2.one * (outwards - radius)), Vector2.zero);
        for (int corner = 0; corner < 4; corner++)
        {
            Vector2 centre = Area.center + new Vector2(corner is 0 or 3 ? toCorner.x : -toCorner.x, corner < 2 ? toCorner.y : -toCorner.y);
            for (int step = 0; step <= steps; step++)
            {
                (float sin, float cos) = MathF.SinCos((corner + ((float)step / steps)) * MathF.PI / 2);
                Vector2 point = centre + (new Vector2(cos, sin) * radius);
                mesh.AddVertex(point, Color.Lerp(shading.Bottom, shading.Top, Mathf.InverseLerp(Area.yMin, Area.yMax, point.y)));
            }
        }

        return first;
    }

    private int Join(UIMesh mesh, int inner, int outer)
    {
        int length = LoopLength;
        for (int i = 0; i < length; i++)
        {
            int next = (i + 1) % length;
            mesh.AddQuad(inner + i, outer + i, outer + next, inner + next);
        }

        return outer;
    }
}
