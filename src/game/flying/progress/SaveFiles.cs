namespace Craterfall.Flying;

/// <summary>The flying mode's save files, each with the class and member names of its record.</summary>
public static class SaveFiles
{
    private static readonly SaveFile[] s_ships =
    [
        .. Enumerable.Range(1, PlayersManager.ShipCount).Select(n => new SaveFile($"/shipBayed{n}.dat", $"shipBayed{n}", $"shipBayed{n}n")),
    ];

    public static SaveFile Coins { get; } = new("/money.dat", "save", "score");

    public static SaveFile CompletedLevel { get; } = new("/levelh.dat", "levelsave", "levelscore");

    public static SaveFile GiftDay { get; } = new("/count1.dat", "count_gift", "count");

    public static SaveFile LastClaim { get; } = new("/preview1.dat", "date_preview", "preview");

    public static SaveFile Today { get; } = new("/today1.dat", "date_today", "today");

    /// <summary>The sale flag of ship 1 to 6.</summary>
    public static SaveFile Ship(int number) => s_ships[number - 1];
}
