/*
 * Checks how single numbers are kept on disk by comparing raw file bytes with records built by
 * hand in Record and Text. The tests write through SaveFiles and look at the file, or plant bytes
 * and read them back through SaveFiles. They cover the exact layout, damaged content, something
 * other than a file in the way, and the skipping of unchanged numbers. A default passed to Read
 * differs from the number the file should give, so a fallback cannot pass for a successful read.
 */
using System.Text;
using Craterfall.Flying;
using OrvelEngine;

namespace Craterfall.Tests.FlyingTests;

public class SaveFileTests
{
    private const string OwnLibrary = "Craterfall.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    [Fact]
    public void Every_file_holds_one_class_record_with_its_established_names() => World.Run(() =>
    {
        (SaveFile File, string Name, string Class, string Member)[] files =
        [
            (SaveFiles.Coins, "money.dat", "save", "score"),
            (SaveFiles.CompletedLevel, "levelh.dat", "levelsave", "levelscore"),
            (SaveFiles.Ship(1), "shipBayed1.dat", "shipBayed1", "shipBayed1n"),
            (SaveFiles.Ship(6), "shipBayed6.dat", "shipBayed6", "shipBayed6n"),
            (SaveFiles.GiftDay, "count1.dat", "count_gift", "count"),
            (SaveFiles.LastClaim, "preview1.dat", "date_preview", "preview"),
            (SaveFiles.Today, "today1.dat", "date_today", "today"),
        ];
        foreach (var (file, name, recordClass, member) in files)
        {
            // A negative number shows both sign and byte order: -1150 is 0xFFFFFB82, stored with
            // its lowest byte first.
            file.Write(-1150);
            Assert.Equal(Record(OwnLibrary, recordClass, member, [0x82, 0xFB, 0xFF, 0xFF]),
                File.ReadAllBytes(Path.Combine(Application.persistentDataPath, name)));

            // The planted record names another library and must still load, so reading may not
            // depend on the library name. Its bytes 0x39, 0x30 make 0x3039, which is 12345.
            File.WriteAllBytes(file.Path, Record("Another.Build", recordClass, member, [0x39, 0x30, 0, 0]));
            Assert.Equal(12345, file.Read(0));
        }
    });

    [Fact]
    public void A_damaged_file_is_logged_and_set_aside_and_gives_the_default() => World.Run(() =>
    {
        var good = Record(OwnLibrary, "save", "score", [1, 0, 0, 0]);
        // The range stops at good.Length - 1, so it gives the empty file and all shorter cuts but
        // not the whole record. The rest are plain text, a wrong class, a wrong member and a
        // record that holds a string.
        byte[][] damaged =
        [
            .. Enumerable.Range(0, good.Length).Select(length => good[..length]),
            "not a record at all, only some text"u8.ToArray(),
            Record(OwnLibrary, "levelsave", "score", [1, 0, 0, 0]),
            Record(OwnLibrary, "save", "coins", [1, 0, 0, 0]),
            NrbfWriter.Serialize("1"),
        ];
        foreach (var bytes in damaged)
        {
            // Assert.Single below expects one warning for this round alone, so those of earlier
            // rounds have to go first.
            World.ClearLog();
            File.WriteAllBytes(SaveFiles.Coins.Path, bytes);
            Assert.Equal(1000, SaveFiles.Coins.Read(1000));
            Assert.Contains("money.dat is damaged", Assert.Single(World.Warnings));
            Assert.Equal(bytes, File.ReadAllBytes(SaveFiles.Coins.Path + AtomicFile.DamagedSuffix));
        }

        // Not every changed byte can be noticed, but none may raise.
        foreach (var (at, value) in Enumerable.Range(0, good.Length)
            .SelectMany(at => new byte[] { 0, 7, 0x80, 0xFF }.Select(value => (at, value))))
        {
            File.WriteAllBytes(SaveFiles.Coins.Path, [.. good[..at], value, .. good[(at + 1)..]]);
            // The result is ignored because a changed value byte still makes a valid record with
            // another number. The test fails only if Read throws.
            SaveFiles.Coins.Read(1000);
        }
    });

    // What stands in the file's place may be the user's: it is said once, however often the shooter reads and writes the number,
    // and neither set aside nor saved over.
    [Theory]
    [InlineData(DataTests.Unreadable.Folder, "a folder of " + DataTests.Unreadable.UsersFile)]
    [InlineData(DataTests.Unreadable.NamedPipe, "no plain file")]
    public void What_is_no_file_in_its_place_is_reported_once_and_left_as_it_is(string obstacle, string remains) => World.Run(() =>
    {
        var path = SaveFiles.Coins.Path;
        // The handle is disposed at once, but the obstacle has to remain at the path for the
        // checks below.
        using (DataTests.Unreadable.Make(path, obstacle))
        {
        }

        // The numbers differ, so none of these writes can be skipped as unchanged; each one meets
        // the obstacle.
        foreach (var coins in new[] { 5, 6, 7 })
        {
            Assert.Equal(1000, SaveFiles.Coins.Read(1000));
            SaveFiles.Coins.Write(coins);
        }

        Assert.Contains("money.dat cannot be read", Assert.Single(World.Errors));
        Assert.Empty(World.Warnings);
        Assert.Equal(remains, DataTests.Unreadable.Remains(path));
        // A file set aside is named by adding a suffix to the path, so this pattern would find it
        // too. Only the obstacle itself may match.
        Assert.Equal([path], Directory.GetFileSystemEntries(Application.persistentDataPath, "money.dat*"));

        // Once it is gone, the number is saved again.
        if (obstacle == DataTests.Unreadable.Folder)
        {
            Directory.Delete(path, recursive: true);
        }
        else
        {
            File.Delete(path);
        }

        Assert.Equal(1000, SaveFiles.Coins.Read(1000));
        SaveFiles.Coins.Write(8);
        Assert.Equal(8, SaveFiles.Coins.Read(0));
        // Still the one error from the loop: reading and writing after the obstacle has gone add
        // none.
        Assert.Single(World.Errors);
    });

    [Fact]
    public void A_file_is_written_only_when_its_number_changes() => World.Run(() =>
    {
        SaveFiles.Coins.Write(5);
        // With the file deleted behind its back, a second write of 5 would show by creating it
        // again. It stays away until 6 is written.
        File.Delete(SaveFiles.Coins.Path);
        SaveFiles.Coins.Write(5);
        Assert.False(File.Exists(SaveFiles.Coins.Path));

        SaveFiles.Coins.Write(6);
        Assert.Equal(6, SaveFiles.Coins.Read(0));
    });

    /// <summary>
    /// Lays out library, class, member and value in that order. The value has to be four bytes
    /// long, lowest first, as the callers pass it.
    /// </summary>
    private static byte[] Record(string library, string recordClass, string member, byte[] value) =>
    [
        0, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0,
        12, 2, 0, 0, 0, .. Text(library),
        5, 1, 0, 0, 0, .. Text(recordClass), 1, 0, 0, 0, .. Text(member), 0, 8, 2, 0, 0, 0,
        .. value,
        11,
    ];

    /// <summary>
    /// Puts the length in a single byte before the characters, so "save" becomes 4, 115, 97, 118,
    /// 101. Texts have to stay short and ASCII for the byte count to match; the longest here,
    /// OwnLibrary, has 70 characters.
    /// </summary>
    private static byte[] Text(string text) => [(byte)text.Length, .. Encoding.ASCII.GetBytes(text)];
}
