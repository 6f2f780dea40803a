/*
 * Animates the beam's width, switches its particles and re-aims it, all from routines steered by
 * two flags. EnableLaser fills the width and particle lists through Prepare, sets isStarting and
 * starts one GrowLaser per line; DisableLaser swaps isStarting for isOver and starts one
 * ShrinkLaser per line. Every loop rechecks its flag after each wait, so a change of flag ends it
 * without a StopRoutine. The flags must therefore be set before the routines start.
 */
using System.Collections;
using OrvelEngine;

namespace Craterfall.Gameplay;

// The beam's dressing: its swell and fade, the particles at its ends, and timed shots that follow the mouse.
public partial class LaserScript
{
    private const float ShotDelay = 0.02f;

    private readonly WaitForSeconds _widthStep = new(0.025f);
    private readonly WaitForSeconds _updateStep = new(0.01f);
    private readonly List<ParticleSystem> _particleSystems = [];
    private ParticleSystem? _trailPS;
    private bool emittingTrail;

    public static void RotateToMouse(GameObject turned, Vector3 point) => turned.transform.LookAt(point);

    public void AddPSToList(GameObject effect)
    {
        // The true also finds inactive systems, which matters because PrepareEffects switches the
        // effect off first. The filter keeps systems on the effect itself and its direct children,
        // not deeper ones.
        _particleSystems.AddRange(effect.GetComponentsInChildren<ParticleSystem>(true)
            .Where(system => system.gameObject == effect || system.transform.parent == effect.transform));
    }

    public void EnablePS()
    {
        foreach (var system in _particleSystems.Where(system => !system.isEmitting))
        {
            system.Play();
        }
    }

    public void DisablePS()
    {
        foreach (var system in _particleSystems.Where(system => system.isEmitting))
        {
            system.Stop();
        }
    }

    public void GrowLaserCaller()
    {
        // lrWidth gets its entries in Prepare, one per line, so a line added after that would
        // index past its end.
        for (var i = 0; i < lineRenderers.Count && this.IsInPlay(); i++)
        {
            StartRoutine(GrowLaser(lineRenderers[i], lrWidth[i]));
        }
    }

    public void ShrinkLaserCaller()
    {
        foreach (var line in lineRenderers)
        {
            StartRoutine(ShrinkLaser(line));
        }
    }

    public IEnumerator ShootLaser(float duration)
    {
        yield return new WaitForSeconds(ShotDelay);
        EnableLaser();
        // This loop needs no stop of its own: it ends once DisableLaser clears isStarting.
        StartRoutine(UpdateLaserContinuously());
        yield return new WaitForSeconds(duration);
        DisableLaserCaller(disableDelay);
    }

    public IEnumerator UpdateLaserContinuously() => FollowMouse(() => isStarting);

    public IEnumerator HoldLaserCaller() => FollowMouse(() => isOver);

    public IEnumerator EmitTrail(Vector3 hitPosition)
    {
        if (!emittingTrail && _trailPS.Exists())
        {
            emittingTrail = true;
            _trailPS.transform.position = hitPosition;
            _trailPS.transform.eulerAngles = -endVFX.transform.eulerAngles;
            _trailPS.Emit(1);
        }

        yield return new WaitForSeconds(trailInterval);
        emittingTrail = false;
    }

    private void PrepareEffects()
    {
        foreach (var effect in new[] { endVFX, psVFX })
        {
            effect.SetActive(false);
            AddPSToList(effect);
        }

        if (trail)
        {
            _trailPS = trailVFX?.GetComponent<ParticleSystem>();
        }
    }

    private IEnumerator FollowMouse(Func<bool> holds)
    {
        while (holds())
        {
            UpdateLaser();
            yield return _updateStep;
        }
    }

    private IEnumerator GrowLaser(LineRenderer line, float width)
    {
        while (isStarting && line.widthMultiplier < width + growWidth)
        {
            // Overshoots, then settles at half speed. With width 1, growWidth 0.5 and growSpeed
            // 0.25, a line at 0 reaches 1.5 in six steps, then returns to 1 in four steps of
            // 0.125.
            line.widthMultiplier = Math.Min(line.widthMultiplier + growSpeed, width + growWidth);
            yield return _widthStep;
        }

        while (isStarting && line.widthMultiplier > width)
        {
            line.widthMultiplier = Math.Max(line.widthMultiplier - growSpeed / 2f, width);
            yield return _widthStep;
        }
    }

    private IEnumerator ShrinkLaser(LineRenderer line)
    {
        while (isOver && line.widthMultiplier > 0f)
        {
            line.widthMultiplier = Math.Max(line.widthMultiplier - shrinkSpeed, 0f);
            yield return _widthStep;
        }
    }
}
