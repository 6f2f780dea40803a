/*
 * Spins an object by rebuilding its rotation in Update from the time summed since OnEnable, which
 * restarts the turn from zero.
 */
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>Turns its object about an axis by the same angle in every frame.</summary>
public class AutoRotate : Behaviour
{
    public float mRotateSpd = 40f;
    public Vector3 mRotateAxis = Vector3.up;

    private bool isStartRotate;
    private float time;

    protected override void OnEnable()
    {
        time = 0f;
        transform.rotation = Quaternion.identity;
        isStartRotate = true;
    }

    protected override void OnDisable() => isStartRotate = false;

    protected override void Update()
    {
        if (!isStartRotate)
        {
            return;
        }

        time += Time.fixedDeltaTime;
        // The angle comes from the whole elapsed time, so changing mRotateSpd during a turn makes
        // the object jump.
        transform.localRotation = Quaternion.AngleAxis(mRotateSpd * time, mRotateAxis);
    }
}
