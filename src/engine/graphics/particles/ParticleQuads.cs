/*
 * Turns a particle's birth record and age into its shape for this view, storing nothing between
 * calls. Add drops what is too faint or has no size, then places the centre, picks the two
 * half-axes by facing, shifts the centre along the line of sight and sends a quad or an octagon to
 * the batch. Positions are worked out in the particles' own frame and reach the world through the
 * transform, if there is one.
 */
using OrvelEngine.Rendering;

namespace OrvelEngine;

/// <summary>Turns the particles of one system into quads. <paramref name="space"/> is the frame they live in, if not the world.</summary>
internal readonly struct ParticleQuads(DrawBatch batch, Viewpoint view, ParticleStyle style, Transform? space)
{
    /// <summary>Smoke is at its largest, and so its most costly, just when it can no longer be seen.</summary>
    private const float FaintestAlpha = 0.02f;

    private readonly float _scale = space?.lossyScale.x ?? 1;

    public void Add(in Particle particle, float age)
    {
        float life = age / particle.Lifetime;
        var color = particle.Tint * style.ColorOverLife.Evaluate(life);
        float half = particle.Size * style.SizeOverLife.Evaluate(life) * _scale / 2;
        if (color.a < FaintestAlpha || half <= 0)
        {
            return;
        }

        var centre = WorldPosition(particle, age);
        var (right, up) = style.Facing == ParticleFacing.Streak ? Streak(particle, age, centre, half) : Turned(particle, age, half);
        float tile = 1f / style.Variants;
        var lifted = centre - view.DirectionTo(centre) * (style.Lift * half * 2);
        var uv = new Rect(particle.Variant * tile, 0, tile, 1);
        // Without a reach, or from the square root of 2 up, the octagon would cut nothing off, so
        // the plain quad serves.
        if (style.Reach is { } reach && reach < Octagon.Square)
        {
            Octagon.Add(batch, lifted, right, up, uv, color, reach);
            return;
        }

        batch.AddQuad(lifted, right, up, uv, color);
    }

    private Vector3 WorldPosition(in Particle particle, float age)
    {
        var position = particle.PositionAt(age, style);
        return space?.TransformPoint(position) ?? position;
    }

    private (Vector3 Right, Vector3 Up) Turned(in Particle particle, float age, float half)
    {
        (var right, var up) = (view.Right, view.Up);
        if (style.Facing == ParticleFacing.Emitter)
        {
            var frame = space?.rotation ?? particle.Frame;
            (right, up) = (frame * Vector3.right, frame * Vector3.up);
        }

        (float sin, float cos) = MathF.SinCos((particle.Rotation + particle.Spin * age) * Mathf.Deg2Rad);
        return ((right * cos + up * sin) * half, (up * cos - right * sin) * half);
    }

    private (Vector3 Right, Vector3 Up) Streak(in Particle particle, float age, Vector3 centre, float half)
    {
        var travel = WorldPosition(particle, age + style.Stretch) - centre;
        var sight = view.DirectionTo(centre);
        var across = Vector3.Cross(sight, travel).normalized;
        // Travel that is nil or straight along the sight gives no direction across the view, so
        // the particle is drawn as a camera-facing quad.
        if (across == Vector3.zero)
        {
            return Turned(particle, age, half);
        }

        Vector3 along = Vector3.Cross(across, sight);
        // Half the visible travel is added at each end: a half width of 0.1 and a travel of 0.4
        // give a length of 0.6.
        return (along * (half + Vector3.Dot(travel, along) / 2), across * half);
    }
}
