using Craterfall.Gameplay;

namespace Craterfall.Tests.ContentTests;

/// <summary>Holds the tables that stand in code, the weapon bar's shelves and the offer after each weapon, to the weapons there are,
/// and names the table and the entry of each mistake.</summary>
internal static class CodeTables
{
    /// <param name="weapons">Those that need a place on a shelf.</param>
    public static IEnumerable<string> ShelfFaults(string table, IEnumerable<WeaponType> weapons, IEnumerable<WeaponClassType> tabs,
        IReadOnlyDictionary<WeaponClassType, WeaponType[]> shelves, int mostOnAShelf)
    {
        WeaponClassType[] shown = [.. tabs];
        foreach (WeaponClassType tab in shown.Where(tab => !shelves.ContainsKey(tab)))
        {
            yield return $"{table}, tab {tab}: it has no shelf.";
        }

        foreach ((WeaponClassType tab, WeaponType[] shelf) in shelves)
        {
            if (!shown.Contains(tab))
            {
                yield return $"{table}, shelf {tab}: no tab opens it.";
            }

            if (shelf.Length > mostOnAShelf)
            {
                yield return $"{table}, shelf {tab}: {shelf.Length} weapons, and a shelf holds at most {mostOnAShelf}.";
            }
        }

        foreach (WeaponType weapon in weapons)
        {
            string[] on = [.. shelves.Where(shelf => shelf.Value.Contains(weapon)).Select(shelf => shelf.Key.ToString())];
            if (on.Length != 1)
            {
                yield return $"{table}, weapon {weapon}: on {(on.Length == 0 ? "no shelf" : "the shelves " + string.Join(" and ", on))}, not on one.";
            }
        }
    }

    public static IEnumerable<string> OfferFaults(string table, IEnumerable<WeaponType> weapons, Func<WeaponType?, WeaponType?> successor) =>
        weapons.Where(weapon => successor(weapon) == weapon)
            .Select(weapon => $"{table}, entry {weapon}: {weapon} is offered after itself.");
}
