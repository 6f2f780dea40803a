using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>The trail that a pooled missile of either side draws with its child "Trail".</summary>
internal sealed class MissileTrail
{
    private TrailRenderer? mTrailRenderer;

    public void Begin(Transform missile)
    {
        mTrailRenderer ??= missile.Find("Trail")!.RequireComponent<TrailRenderer>();
        mTrailRenderer.enabled = true;
    }

    /// <summary>Without this the next flight would begin with a streak from the place of this one's end.</summary>
    public void End()
    {
        // A missile parked before its first flight, as a jump parks every shot in flight, has no trail yet: reaching for it
        // threw a null reference in the frame of the jump.
        if (mTrailRenderer is null)
        {
            return;
        }

        mTrailRenderer.Clear();
        mTrailRenderer.enabled = false;
    }
}
