/*
 * Emits particles over time and draws those that are still alive. LateUpdate drives it each frame:
 * it advances a clock of its own, drops expired particles, then has RunEmitter work through the
 * delay, the burst, the steady rate and the loop. New particles go through Spawn, which stamps
 * them with a birth time on that clock; drawing and expiry both take age as the clock minus that
 * stamp. Play, Stop and Pause only set state, which the next LateUpdate acts on.
 */
using System.Runtime.InteropServices;
using OrvelEngine.Rendering;

namespace OrvelEngine;

/// <summary>Emits and draws particles. It has its own random source, so that effects never change how the game plays out.</summary>
public sealed class ParticleSystem : Renderer
{
#pragma warning disable RS0030 // Effects draw from a source of their own, so that they never change how the game plays out.
    /// <summary>
    /// One seeded sequence serves all systems, so what one draws from it shifts what the others
    /// get.
    /// </summary>
    private static readonly Random s_random = new(1);
#pragma warning restore RS0030

    private readonly List<Particle> _particles = [];
    /// <summary>
    /// Stands still while paused, which freezes every particle's age. Birth times are measured on
    /// it, so it may go back to 0 only when no particles are left.
    /// </summary>
    private float _clock;
    /// <summary>
    /// Time within the current cycle, with the delay counted in.
    /// </summary>
    private float _elapsed;
    /// <summary>
    /// The fraction of a particle left over from earlier frames, carried on so that low rates still
    /// emit.
    /// </summary>
    private float _owed;
    private bool _burstIsDue;
    /// <summary>
    /// Null after a fresh start, so that the first frame does not spread particles from where the
    /// emitter stood before.
    /// </summary>
    private Vector3? _lastPosition;

    [field: Serialized]
    public ParticleStyle style { get; set; } = new();

    /// <summary>Plays whenever the object is switched on.</summary>
    [field: Serialized]
    public bool playOnAwake { get; set; } = true;

    public bool isEmitting { get; private set; }

    public bool isPaused { get; private set; }

    /// <summary>Emitting, or still showing particles.</summary>
    public bool isPlaying => !isPaused && (isEmitting || particleCount > 0);

    public int particleCount => _particles.Count;

    protected internal override bool HasContent => particleCount > 0;

    /// <summary>Gives <paramref name="parent"/> a child that emits particles.</summary>
    public static ParticleSystem AddChild(GameObject parent, string name, Material material, ParticleStyle style)
    {
        var system = parent.AddChild(name).AddComponent<ParticleSystem>();
        (system.sharedMaterial, system.style) = (material, style);
        return system;
    }

    /// <summary>Starts emitting from the beginning, or goes on after <see cref="Pause"/>.</summary>
    public void Play(bool withChildren = true) => ForFamily(withChildren, static system => system.PlayAlone());

    /// <summary>Stops emitting. The particles live out their time.</summary>
    public void Stop(bool withChildren = true) => ForFamily(withChildren, static system => system.isEmitting = system.isPaused = false);

    public void Pause(bool withChildren = true) => ForFamily(withChildren, static system => system.isPaused = true);

    public void Emit(int count) => Emit(count, transform.position, transform.rotation);

    /// <summary>Emits as if the emitter stood at another place in the world.</summary>
    public void Emit(int count, Vector3 position, Quaternion rotation)
    {
        for (int i = 0; i < count; i++)
        {
            Spawn(_clock, position, rotation);
        }
    }

    protected internal override void Draw(DrawBatch batch, in Viewpoint view)
    {
        batch.SetState(null, sharedMaterial, properties: Properties);
        // Particles that follow the emitter are stored in its local space, so only they need the
        // transform for drawing.
        var quads = new ParticleQuads(batch, view, style, style.FollowsEmitter ? transform : null);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            quads.Add(particle, _clock - particle.Born);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (playOnAwake)
        {
            PlayAlone();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isEmitting = isPaused = false;
        _particles.Clear();
    }

    // Late, because an effect from a pool is switched on first and moved to its place afterwards.
    protected override void LateUpdate()
    {
        if (!isPlaying)
        {
            _clock = particleCount == 0 ? 0 : _clock;
            return;
        }

        _clock += Time.deltaTime;
        RemoveExpired();
        if (isEmitting)
        {
            RunEmitter(Time.deltaTime);
        }
    }

    private void PlayAlone()
    {
        // A system that is paused or already emitting keeps its place in the cycle; only a fresh
        // start resets it.
        if (!isPaused && !isEmitting)
        {
            (isEmitting, _burstIsDue, _elapsed, _owed, _lastPosition) = (true, true, 0, 0, null);
        }

        isPaused = false;
    }

    private void ForFamily(bool withChildren, Action<ParticleSystem> act)
    {
        if (!withChildren || transform.childCount == 0)
        {
            act(this);
            return;
        }

        foreach (var system in GetComponentsInChildren<ParticleSystem>(includeInactive: true))
        {
            act(system);
        }
    }

    private void RunEmitter(float step)
    {
        _elapsed += step;
        if (_elapsed < style.Delay)
        {
            return;
        }

        if (_burstIsDue)
        {
            _burstIsDue = false;
            Emit(style.Burst);
        }

        EmitAlongTheWay(step);
        // Taking off the duration but not the delay means that a loop waits only once. With a
        // delay of 1 and a duration of 5, 6.02 becomes 1.02, and the next burst comes in the
        // following frame.
        if (_elapsed >= style.Delay + style.Duration)
        {
            _elapsed -= style.Duration;
            isEmitting = _burstIsDue = style.Loop;
        }
    }

    /// <summary>Spreads a frame's particles over its time and the emitter's way, or a fast emitter would leave clumps.</summary>
    private void EmitAlongTheWay(float step)
    {
        var position = transform.position;
        var from = style.FollowsEmitter ? position : _lastPosition ?? position;
        _lastPosition = position;
        // At a rate of 10 and a step of 0.016 each frame adds 0.16, so the seventh reaches 1.12,
        // emits one and keeps 0.12.
        _owed += style.Rate * step;
        int count = (int)_owed;
        _owed -= count;
        for (int i = 1; i <= count; i++)
        {
            // With a count of 2 and a step of 0.02, the first is born 0.01 ago and halfway along,
            // the second now and at the current position.
            float share = (float)i / count;
            Spawn(_clock - step * (1 - share), Vector3.Lerp(from, position, share), transform.rotation);
        }
    }

    /// <summary>
    /// Following particles get no rotation or scale here, as the transform comes in when they are
    /// drawn. The others take on the emitter's rotation and x scale at birth and keep them.
    /// </summary>
    private void Spawn(float born, Vector3 position, Quaternion rotation) => _particles.Add(style.FollowsEmitter
        ? Particle.Spawn(style, s_random, born, transform.InverseTransformPoint(position), Quaternion.identity, 1)
        : Particle.Spawn(style, s_random, born, position, rotation, transform.lossyScale.x));

    private void RemoveExpired()
    {
        var all = CollectionsMarshal.AsSpan(_particles);
        int kept = 0;
        foreach (ref readonly var particle in all)
        {
            if (_clock - particle.Born < particle.Lifetime)
            {
                // Compacts in place and keeps the order. The write index never passes the read
                // index, so no unread particle is overwritten.
                all[kept++] = particle;
            }
        }

        CollectionsMarshal.SetCount(_particles, kept);
    }
}
