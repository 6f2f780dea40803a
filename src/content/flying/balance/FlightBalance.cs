/*
 * Reads three JSON files once, when the class is first initialised, and keeps the results for as
 * long as the program runs. A file that fails to load therefore surfaces at the first use of any
 * of these numbers.
 */
using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The numbers of the flying mode, from <c>assets/balance/flying</c>.</summary>
public static class FlightBalance
{
    /// <summary>Ship 1 first.</summary>
    public static IReadOnlyList<ShipStats> Ships { get; } = Read<ShipsFile>("ships").Ships;

    public static IReadOnlyDictionary<string, OpponentStats> Opponents { get; } = Read<OpponentsFile>("opponents").Opponents;

    public static LevelPlan Level { get; } = Read<LevelPlan>("level");

    private static T Read<T>(string file) where T : class => JsonUtils.FromJson<T>(AssetFiles.ReadText($"balance/flying/{file}.json"))!;

    /// <summary>
    /// Matches the file's outer object, which holds the list under a key.
    /// </summary>
    private sealed class ShipsFile
    {
        public List<ShipStats> Ships { get; set; } = [];
    }

    private sealed class OpponentsFile
    {
        [Names(NameKind.Craft)]
        public Dictionary<string, OpponentStats> Opponents { get; set; } = [];
    }
}
