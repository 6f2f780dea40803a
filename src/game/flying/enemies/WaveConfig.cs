/*
 * Holds the settings of one wave as a data asset: EnemySpawner reads the prefab, number and
 * interval, and PathFollower the path and speed.
 */
using System.Collections;
using OrvelEngine;

namespace Craterfall.Flying;

/// <summary>One wave: what is sent, along which path, how many and how fast.</summary>
public sealed class WaveConfig : DataAsset
{
    private const float WaitingSeconds = 3f;

    public GameObject EnemyPrefab = null!;

    /// <summary>Its children are the waypoints.</summary>
    public GameObject PathPrefab = null!;

    public float TimeBetweenSpawn = 0.1f;
    public float SpawnRandomFactory = 0.5f;
    public int NumberOfEnemy = 5;
    public float MoveSpeed = 2f;

    /// <summary>
    /// Builds a new list on each call, in child order. The first entry is the spawn point, so a
    /// path needs at least one child.
    /// </summary>
    public List<Transform> Getwaypoint() => [.. PathPrefab.transform.children];

    public GameObject Getenemyprefab() => EnemyPrefab;

    public float Gettimebetweenspawn() => TimeBetweenSpawn;

    public float Getspawnrandomfactory() => SpawnRandomFactory;

    public int Getnumberofenemy() => NumberOfEnemy;

    public float Getmovespeed() => MoveSpeed;

    public IEnumerator waiting()
    {
        yield return new WaitForSeconds(WaitingSeconds);
    }
}
