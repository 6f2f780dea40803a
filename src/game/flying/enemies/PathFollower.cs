using OrvelEngine;

namespace Craterfall.Flying;

/// <summary>Moves its object from waypoint to waypoint of a wave's path, unless play is stopped.</summary>
public abstract class PathFollower : Behaviour
{
    public WaveConfig waveconfig = null!;
    public List<Transform> waypoint = [];
    public int wayPointIndex;

    public void SetWaveconfig(WaveConfig wave) => waveconfig = wave;

    /// <summary>Called in every frame once the last waypoint is behind it.</summary>
    protected virtual void OnPathEnded()
    {
    }

    protected override void Start()
    {
        waypoint = waveconfig.Getwaypoint();
        transform.position = waypoint[wayPointIndex].position;
    }

    protected override void Update()
    {
        if (EnemyPathing.Stoped)
        {
            return;
        }

        if (wayPointIndex >= waypoint.Count)
        {
            OnPathEnded();
            return;
        }

        Vector3 target = waypoint[wayPointIndex].position;
        transform.position = Vector2.MoveTowards(transform.position, target, waveconfig.Getmovespeed() * Time.deltaTime);
        if (transform.position == target)
        {
            wayPointIndex++;
        }
    }
}
