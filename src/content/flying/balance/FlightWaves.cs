using Craterfall.Flying;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>Turns the level's plan into the spawner's list.</summary>
internal static class FlightWaves
{
    /// <summary>A config has one path and one interval, so each member of a planned wave gets its own: that is what makes formations.</summary>
    public static List<WaveConfig> Build(Func<string, GameObject> buildTemplate)
    {
        LevelPlan level = FlightBalance.Level;
        var templates = level.Waves.Select(wave => wave.Sends).Distinct()
            .ToDictionary(name => name, name => Template.Build(() => buildTemplate(name)));
        List<WaveConfig> configs =
        [
            .. from wave in level.Waves
               from i in Enumerable.Range(0, wave.Count)
               let side = wave.Sides[i % wave.Sides.Length]
               let lane = wave.Lanes[i % wave.Lanes.Length]
               select new WaveConfig
               {
                   EnemyPrefab = templates[wave.Sends],
                   PathPrefab = FlightPaths.Of(level.Paths[wave.Path], side, lane, wave.Speed),
                   NumberOfEnemy = 1,
                   MoveSpeed = wave.Speed,
                   TimeBetweenSpawn = i < wave.Count - 1 ? wave.Interval : wave.Rest,
               },
        ];

        // The spawner tells only ordinary enemies their path.
        configs.ForEach(config => config.EnemyPrefab.GetComponent<boss_pathing>()?.SetWaveconfig(config));
        return configs;
    }
}
