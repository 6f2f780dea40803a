/*
 * Runs one coroutine that waits out the opening, then works through WaveConfigs from startingWave
 * on. Each spawn puts the wave's prefab at its first waypoint and hands the wave to its
 * EnemyPathing.
 */
using System.Collections;
using OrvelEngine;

namespace Craterfall.Flying;

/// <summary>Sends the waves of a flight, each once and in order.</summary>
public sealed class EnemySpawner : Behaviour
{
    private const float OpeningSeconds = 3f;

    public List<WaveConfig> WaveConfigs = [];
    public int startingWave;
    public GameObject? StartImage;
    public bool loopEnemy;

    public void StartDestroy() => Destroy(StartImage, OpeningSeconds);

    protected override void Start() => StartRoutine(SendWaves());

    /// <summary>
    /// PathFollower.Start reads the wave, so it must be handed over right here.
    /// </summary>
    private static void Spawn(WaveConfig wave) =>
        Instantiate(wave.Getenemyprefab(), wave.Getwaypoint()[0].position, Quaternion.identity)
            .GetComponent<EnemyPathing>()?.SetWaveconfig(wave);

    private IEnumerator SendWaves()
    {
        yield return new WaitForSeconds(OpeningSeconds);
        foreach (WaveConfig wave in WaveConfigs.Skip(startingWave))
        {
            while (EnemyPathing.Stoped)
            {
                yield return null;
            }

            for (int i = 0; i < wave.Getnumberofenemy(); i++)
            {
                Spawn(wave);
                while (EnemyPathing.Stoped)
                {
                    yield return null;
                }

                // Waves follow by time, not by kills: 5 enemies at 0.1 s bring the next wave after
                // about half a second.
                yield return new WaitForSeconds(wave.Gettimebetweenspawn());
            }
        }
    }
}
