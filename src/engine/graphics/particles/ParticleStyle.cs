namespace OrvelEngine;

/// <summary>How a particle system emits, and how its particles move and look. Lengths scale with the emitter; angles are degrees.</summary>
public sealed record ParticleStyle
{
    /// <summary>Particles emitted at once when the system starts, and again at each loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles emitted each second while the system runs.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }

    public float Duration { get; init; } = 1;

    public bool Loop { get; init; }

    /// <summary>Particles stay in the emitter's frame and move with it, rather than being left behind in the world.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>How far from the emitter's forward axis particles head: 0 is a jet, 90 a dome, 180 a ball, (90, 90) a flat ring.</summary>
    public FloatRange Spread { get; init; } = (0, 180);

    /// <summary>How far out along its heading a particle starts.</summary>
    public FloatRange Radius { get; init; }

    /// <summary>Units a second along the heading; below 0 the particle falls inwards.</summary>
    public FloatRange Speed { get; init; }

    /// <summary>How quickly speed is lost: each second leaves e to the power of minus this.</summary>
    public float Drag { get; init; }

    /// <summary>In the emitter's frame.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>Degrees a second round the emitter's forward axis. Needs <see cref="FollowsEmitter"/>.</summary>
    public float Swirl { get; init; }

    public FloatRange Lifetime { get; init; } = 1;

    /// <summary>The width of a particle.</summary>
    public FloatRange Size { get; init; } = 1;

    public Curve SizeOverLife { get; init; } = Curve.One;

    /// <summary>Each particle takes one colour from here at random.</summary>
    public Gradient Tint { get; init; } = Gradient.White;

    public Gradient ColorOverLife { get; init; } = Gradient.White;

    public FloatRange Rotation { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>For <see cref="ParticleFacing.Streak"/>: the seconds of travel that a particle's length shows.</summary>
    public float Stretch { get; init; } = 0.05f;

    /// <summary>Pictures side by side in the texture; each particle shows one of them.</summary>
    public int Variants { get; init; } = 1;

    /// <summary>Draws a particle this share of its size nearer to the camera, so that the ground it lies on does not cut it off.</summary>
    public float Lift { get; init; }

    /// <summary>
    /// How far from its centre a particle's picture shows anything, as a share of half its width. Set, the particle is drawn as the
    /// octagon round that circle, and the corners of its square, which would be shaded only to add nothing, are left out.
    /// </summary>
    public float? Reach { get; init; }
}

/// <summary>Which way a particle's quad is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Towards the camera, and drawn out along its motion, which the texture's u follows: sparks.</summary>
    Streak,

    /// <summary>Flat in the emitter's x-y plane: shock rings and discs.</summary>
    Emitter,
}
