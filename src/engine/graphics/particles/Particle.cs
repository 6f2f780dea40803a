namespace OrvelEngine;

/// <summary>
/// A particle as it was born. Where it is later follows from its age, so nothing is integrated and only drawing costs time.
/// </summary>
internal readonly record struct Particle(
    float Born,
    float Lifetime,
    Vector3 Origin,
    Vector3 Velocity,
    Quaternion Frame,
    float Scale,
    float Size,
    float Rotation,
    float Spin,
    Color Tint,
    int Variant)
{
    /// <summary>
    /// A particle of the style, leaving an emitter at <paramref name="position"/> that is turned by <paramref name="frame"/>.
    /// </summary>
    public static Particle Spawn(ParticleStyle style, Random random, float born, Vector3 position, Quaternion frame, float scale)
    {
        var heading = frame * PickHeading(style.Spread, random) * scale;
        return new Particle(
            born,
            style.Lifetime.Pick(random),
            position + heading * style.Radius.Pick(random),
            heading * style.Speed.Pick(random),
            frame,
            scale,
            style.Size.Pick(random) * scale,
            style.Rotation.Pick(random),
            style.Spin.Pick(random),
            style.Tint.Evaluate(random.NextSingle()),
            random.Next(style.Variants));
    }

    public Vector3 PositionAt(float age, ParticleStyle style)
    {
        float coasted = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var position = Origin + Velocity * coasted + Frame * style.Acceleration * (Scale * age * age / 2);
        return style.Swirl == 0 ? position : Quaternion.AngleAxis(style.Swirl * age, Vector3.forward) * position;
    }

    private static Vector3 PickHeading(FloatRange spread, Random random)
    {
        // Even in the cosine is even over the sphere's surface.
        float forward = new FloatRange(MathF.Cos(spread.Min * Mathf.Deg2Rad), MathF.Cos(spread.Max * Mathf.Deg2Rad)).Pick(random);
        float sideways = MathF.Sqrt(MathF.Max(0, 1 - forward * forward));
        (float sin, float cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return new Vector3(cos * sideways, sin * sideways, forward);
    }
}
