/*
 * Checks the stores that keep player data: save files guarded by a digest, plain persistent text
 * files, scrambling streams, and objects spread over the keys of Preferences. The tests write
 * through one store, then look at the raw file or key, or read back through a fresh manager so
 * that the answer does not come from the first one's memory. Several tests damage or block a file
 * in between, to check that old data survives and the trouble is reported. Stats and Link at the
 * end are the sample objects, and the names of their fields become part of the stored keys.
 */
using System.Text;
using Craterfall.Data;
using OrvelEngine;
using YamlDotNet.Core;

namespace Craterfall.Tests.DataTests;

public class SaveStoreTests
{
    [Fact]
    public void A_save_file_starts_with_the_digest_that_betrays_tampering() => World.Run(() =>
    {
        using var locale = Locale.Awkward();
        var store = new SaveRecordManager().SetCustomDirectory("save2");
        store.SaveRecord("f", "a", "x");
        store.SaveRecord("f", "b", -0.5f);
        var path = Application.persistentDataPath + "/Record/save2/f.json";
        // Values are serialized on their own and then stored as strings in the map, so the text x
        // carries a second pair of quotes. The number must keep its point under any locale.
        const string payload = """{"a":"\"x\"","b":"-0.5"}""";

        // The file holds a four-digit length, the digest and the payload. Base64 turns the 16
        // bytes of an MD5 into 24 characters, which matches 0024.
        Assert.Equal("0024" + MD5Utils.GetMD5Base64(Encoding.UTF8.GetBytes(payload)) + payload, File.ReadAllText(path));
        Assert.True(SaveRecordManager.standard.CheckSaveFileMD5());
        // The check made through the standard store also covers the folder save2, as the tampering
        // below shows, but its reads do not look there.
        Assert.Equal("none", SaveRecordManager.standard.GetRecord("f", "a", "none"));

        // Changes the payload and leaves the digest as it was, so the two no longer agree.
        File.WriteAllText(path, File.ReadAllText(path).Replace("\"x", "\"y"));
        Assert.False(SaveRecordManager.standard.CheckSaveFileMD5());
        Assert.StartsWith("文件：f md5不正确:", Assert.Single(World.Errors));
        // A wrong digest is reported but does not block reading: the changed value still comes
        // back.
        Assert.Equal("y", new SaveRecordManager().SetCustomDirectory("save2").GetRecord("f", "a", ""));
    });

    [Fact]
    public void Both_converters_bring_an_object_back_and_survive_a_garbled_file() => World.Run(() =>
    {
        foreach (var converter in new IRecordConverter[] { new JsonRecordConverter(), new YamlRecordConverter() })
        {
            // A new manager for each step, so what is read must have come from the file.
            SaveRecordManager Open() => new SaveRecordManager().SetRecordConverter(converter);
            Open().SaveRecord("f", "stats", new Stats { Score = 3, Names = ["a", "b"] });

            Assert.Equal(["a", "b"], Open().GetRecord<Stats>("f", "stats")!.Names);
            // Neither converter can parse this text. Reading then falls back to the default 9, and
            // the next save first moves the damaged text aside.
            File.WriteAllText(Open().GetFilePath("f"), "{[");
            Assert.Equal(9, Open().GetRecord("f", "stats", 9));
            Assert.False(Open().CheckSaveFileMD5());

            Open().SaveRecord("f", "stats", 4);
            Assert.Equal((4, true), (Open().GetRecord("f", "stats", 9), Open().CheckSaveFileMD5()));
            Assert.Equal("{[", File.ReadAllText(Open().GetFilePath("f") + AtomicFile.DamagedSuffix));
            // Removes the record so that the next converter starts without it.
            Open().DeleteRecord("f");
        }
    });

    [Theory]
    [InlineData("[1]")]
    [InlineData("\"x\"")]
    [InlineData("5")]
    [InlineData("null")]
    public void A_payload_that_is_no_map_is_set_aside_before_a_save_replaces_it(string payload) => World.Run(() =>
    {
        foreach (var converter in new IRecordConverter[] { new JsonRecordConverter(), new YamlRecordConverter() })
        {
            SaveRecordManager Open() => new SaveRecordManager().SetRecordConverter(converter);
            // These payloads parse without error but hold no keys, so the shape of the content has
            // to be checked as well as its syntax.
            Open().Save2File("f", payload);
            var text = File.ReadAllText(Open().GetFilePath("f"));

            Assert.Equal(9, Open().GetRecord("f", "a", 9));
            Open().SaveRecord("f", "a", 1);

            // The copy set aside must equal the whole file as it was written, not just the
            // payload.
            Assert.Equal(text, File.ReadAllText(Open().GetFilePath("f") + AtomicFile.DamagedSuffix));
            Assert.Equal(1, Open().GetRecord("f", "a", 9));
            Open().DeleteAllRecord();
        }
    });

    [Theory]
    [InlineData(Unreadable.Locked, "old")]
    [InlineData(Unreadable.DanglingLink, "a link to f.json.gone")]
    [InlineData(Unreadable.LinkLoop, "a link to f.json")]
    [InlineData(Unreadable.NamedPipe, "no plain file")]
    public void A_save_file_that_cannot_be_read_counts_as_one_without_digest_and_is_kept(string obstacle, string remains) => World.Run(() =>
    {
        var path = SaveRecordManager.standard.GetFilePath("f");
        // The obstacle stays in place while the file is read, checked and saved to, and is lifted
        // at the end of the block.
        using (Unreadable.Make(path, obstacle))
        {
            Assert.Equal<(string?, string?)>(("", null), SaveRecordManager.standard.GetFileTextData("f"));
            Assert.False(SaveRecordManager.standard.CheckSaveFileMD5());
            SaveRecordManager.standard.SaveRecord("f", "a", 1);
        }

        // The save had to fail without replacing what was there: the old text, the link or the
        // pipe is unchanged.
        Assert.Equal(remains, Unreadable.Remains(path));
        // Content that could not be read is not the same as damaged content, so nothing is moved
        // aside.
        Assert.False(File.Exists(path + AtomicFile.DamagedSuffix));
    });

    [Fact]
    public void A_value_that_cannot_be_written_leaves_the_one_before() => World.Run(() =>
    {
        var stats = new Stats { Score = 3 };
        SaveRecordManager.standard.SaveRecord("f", "stats", stats);

        // The object now holds itself and cannot be written out as a record. The save has to give
        // up before it touches the earlier one.
        stats.Previous = stats;
        SaveRecordManager.standard.SaveRecord("f", "stats", stats);

        Assert.Equal(3, new SaveRecordManager().GetRecord<Stats>("f", "stats")?.Score);
    });

    [Fact]
    public void A_failed_save_leaves_the_old_file_as_it_was() => World.Run(() =>
    {
        var store = new SaveRecordManager();
        // Four ways of writing that tell of failure differently: the export throws, CreateTextFile
        // returns false, and the other two return normally.
        var (export, text) = (Application.persistentDataPath + "/e.json", Application.persistentDataPath + "/t.txt");
        (string Path, Action Save)[] savers =
        [
            (store.GetFilePath("f"), () => store.SaveRecord("f", "a", 2)),
            (PersistentFileManager.GetPath("p"), () => PersistentFileManager.SaveData("p", "new")),
            (export, () => Assert.NotNull(Record.Exception(() => JsonUtils.ExportJsonToFile(new[] { 2 }, export)))),
            (text, () => Assert.False(FileUtils.CreateTextFile(text, "new"))),
        ];
        foreach (var (path, save) in savers)
        {
            AtomicFile.Write(path, "old");
            // A directory under the temporary file's name makes the write fail before the real
            // file is replaced. The old text has to be written first, since this would block that
            // write too.
            var obstacle = Directory.CreateDirectory(path + AtomicFile.TemporarySuffix);

            save();

            Assert.Equal("old", File.ReadAllText(path));
            // Deletes only an empty directory, so it would also throw if a writer had put
            // something inside.
            obstacle.Delete();
        }

        // Three messages for four writers, as the export hands its exception to the caller.
        Assert.Equal(3, World.Errors.Count(error => error.StartsWith("File written fail: ", StringComparison.Ordinal) || error.StartsWith("File Create Fail! ", StringComparison.Ordinal)));
    });

    [Fact]
    public void Json_survives_the_way_through_yaml()
    {
        using var locale = Locale.Awkward();
        var yaml = YamlUtils.Json2Yaml("""{"Names":["a","b"],"Rate":-0.5}""");

        var stats = YamlUtils.FromYaml<Stats>(yaml)!;
        Assert.Equal(["a", "b"], stats.Names);
        // The number must pass through both formats with a point, whatever the current locale
        // uses.
        Assert.Equal(-0.5f, stats.Rate);
        Assert.Equal(["a", "b"], JsonUtils.FromJson<Stats>(YamlUtils.Yaml2Json(yaml))!.Names);
        Assert.Contains("Rate: -0.5", YamlUtils.ToYaml(new Stats { Rate = -0.5f }));

        // Nesting this deep must fail as any bad text does, not take the stack with it.
        var deep = new string('[', 100_000) + new string(']', 100_000);
        Assert.ThrowsAny<YamlException>(() => YamlUtils.FromYaml<object>(deep));
    }

    [Fact]
    public void Scrambling_streams_leave_the_callers_bytes_alone()
    {
        using var folder = new TempFolder();
        byte[] bytes = [1, 2, 3];
        using (var xor = new XorEncyptStream(folder["xor"], FileMode.Create))
        using (var offset = new OffsetEncyptStream(folder["offset"], FileMode.Create))
        {
            xor.Write(bytes, 0, 3);
            // Both streams get the same array. Had the first scrambled it in place, the second
            // would store altered bytes, and the comparison with 1, 2, 3 below would fail.
            offset.Write(bytes, 0, 3);
        }

        using var reader = new XorEncyptStream(folder["xor"], FileMode.Open);
        var read = new byte[3];
        reader.ReadExactly(read);
        Assert.Equal([1, 2, 3], read);
        // The bytes written start at position 13 of the file and are stored there unchanged.
        Assert.Equal([1, 2, 3], File.ReadAllBytes(folder["offset"])[13..]);
        reader.Close();
        // Compares with the raw file, to show that the bytes on disk really differ from what the
        // stream returns.
        Assert.NotEqual(read, File.ReadAllBytes(folder["xor"]));
    }

    [Fact]
    public void An_object_is_spread_over_preferences_and_built_back() => World.Run(() =>
    {
        PlayerPrefsManager.SaveData(new Stats { Score = 3, Names = ["a", "b"], Won = { [7] = true }, Ticks = 1 }, "K");

        // A key joins the prefix, the owner's type, the field's type and the field's name. List
        // items add their index, as in Names1, and dictionary keys add _key_ and the index.
        Assert.Equal(3, Preferences.GetInt("K_Stats_Int32_Score"));
        Assert.Equal("b", Preferences.GetString("K_Stats_List`1_Names1"));
        Assert.Equal(7, Preferences.GetInt("K_Stats_Dictionary`2_Won_key_0"));
        var stats = (Stats)PlayerPrefsManager.LoadData(typeof(Stats), "K");
        Assert.Equal((3, "a b", true, null), (stats.Score, string.Join(' ', stats.Names), stats.Won[7], stats.Previous));

        // A null item stores nothing and reads back as the store's default; missing items are no fault.
        PlayerPrefsManager.SaveData(new Stats { Names = ["a", null!] }, "N");
        Assert.Equal(["a", ""], ((Stats)PlayerPrefsManager.LoadData(typeof(Stats), "N")).Names);
        Assert.Empty(World.Log);
    });

    // Nulls store nothing, so such a list takes two keys however long it is; what else the store holds must not matter.
    [Theory]
    [InlineData(3, 0)]
    [InlineData(40, 0)]
    [InlineData(3, 200)]
    [InlineData(40, 200)]
    public void A_list_of_nulls_and_one_text_reads_back_whole_in_any_store(int nulls, int otherKeys) => World.Run(() =>
    {
        // Fills the store with unrelated keys, to show that a list mostly without stored items is
        // not mistaken for a broken one because of how much else is there.
        for (int i = 0; i < otherKeys; i++)
        {
            Preferences.SetInt(FormattableString.Invariant($"Other{i}"), i);
        }

        PlayerPrefsManager.SaveValue(new List<string?>([.. Enumerable.Repeat<string?>(null, nulls), "z"]), "L");

        // The stored count restores the length: the nulls come back as empty texts and z keeps its
        // last place.
        Assert.Equal([.. Enumerable.Repeat("", nulls), "z"], (List<string>)PlayerPrefsManager.ReadValue(typeof(List<string>), "L")!);
        Assert.Empty(World.Log);
    });

    /// <summary>
    /// The rows sit on both sides of the limits: -1 and MostItems + 1 read as nothing, while
    /// MostItems itself is read whole. The last two numbers are the sizes expected of Names and
    /// Won, so a bad count in one must leave the other intact.
    /// </summary>
    [Theory]
    [InlineData("K_Stats_List`1_Names", -1, 0, 1)]
    [InlineData("K_Stats_List`1_Names", PlayerPrefsManager.MostItems, PlayerPrefsManager.MostItems, 1)]
    [InlineData("K_Stats_List`1_Names", PlayerPrefsManager.MostItems + 1, 0, 1)]
    [InlineData("K_Stats_List`1_Names", int.MaxValue, 0, 1)]
    [InlineData("K_Stats_Dictionary`2_Won", PlayerPrefsManager.MostItems + 1, 2, 0)]
    [InlineData("K_Stats_Dictionary`2_Won", int.MaxValue, 2, 0)]
    public void A_count_below_zero_or_above_the_ceiling_reads_as_nothing_at_once(string key, int count, int names, int won) => World.Run(() =>
    {
        PlayerPrefsManager.SaveData(new Stats { Names = ["a", "b"], Won = { [7] = true } }, "K");
        // Overwrites just the stored count, which sits under the collection's own key. A reader
        // that trusted int.MaxValue would loop or allocate accordingly.
        Preferences.SetInt(key, count);
        // Puts an item at the last index the count claims, so a complete read can be told from one
        // that stopped early.
        Preferences.SetString(key + (count - 1), "planted");
        Preferences.SetInt(FormattableString.Invariant($"{key}_key_{count - 1}"), 9);

        var stats = (Stats)PlayerPrefsManager.LoadData(typeof(Stats), "K");

        Assert.Equal((names, won), (stats.Names.Count, stats.Won.Count));
        if (count is >= 0 and <= PlayerPrefsManager.MostItems)
        {
            // Read whole: the planted last item is there, and nothing is reported.
            Assert.Equal("planted", stats.Names[^1]);
            Assert.Empty(World.Errors);
        }
        else
        {
            // One message for the whole collection, not one per missing item, and it names the
            // key.
            Assert.Contains(key, Assert.Single(World.Errors));
        }
    });

    [Fact]
    public void An_object_that_holds_itself_is_stored_once() => World.Run(() =>
    {
        var stats = new Stats { Score = 5 };
        stats.Previous = stats;
        var loop = new List<object> { 1 };
        // The list's second item is the list itself.
        loop.Add(loop);

        PlayerPrefsManager.SaveData(stats, "K");
        PlayerPrefsManager.SaveValue(loop, "L");

        Assert.Equal(5, Preferences.GetInt("K_Stats_Int32_Score"));
        // This is the key that the first step into the cycle would have written.
        Assert.False(Preferences.HasKey("K_Stats_Stats_Previous_Stats_Int32_Score"));
        // The count includes both items, but the one that leads back to the list gets no key of
        // its own.
        Assert.Equal((2, 1, false), (Preferences.GetInt("L"), Preferences.GetInt("L0"), Preferences.HasKey("L1")));
    });

    [Fact]
    public void A_chain_of_objects_of_one_type_reads_back_as_long_as_it_was_saved() => World.Run(() =>
    {
        var chain = new Stats { Score = 1, Previous = new Stats { Score = 2, Previous = new Stats { Score = 3 } } };
        PlayerPrefsManager.SaveData(chain, "K");

        var read = (Stats)PlayerPrefsManager.LoadData(typeof(Stats), "K");

        Assert.Equal((1, 2, 3), (read.Score, read.Previous?.Score, read.Previous?.Previous?.Score));
        // Reading has to stop where nothing was saved; since the type contains itself, building a
        // value regardless would not end.
        Assert.Null(read.Previous!.Previous!.Previous);

        // A level that keeps its values only in an object of its own still counts as saved.
        var links = new Link { Next = new Link { Payload = new Stats { Score = 7 } } };
        PlayerPrefsManager.SaveData(links, "C");
        Assert.Equal(7, ((Link)PlayerPrefsManager.LoadData(typeof(Link), "C")).Next?.Payload?.Score);
    });

    [Fact]
    public void Persistent_text_files_are_listed_by_name() => World.Run(() =>
    {
        // Listing before anything is saved gives an empty list and creates the folder, as the next
        // line checks.
        Assert.Empty(PersistentFileManager.GetFileList());
        Assert.True(Directory.Exists(Application.persistentDataPath + "/PersistentFile"));
        PersistentFileManager.SaveData("a", "é");
        PersistentFileManager.SaveData("c", "");
        // A file in the same folder with another extension must not be listed, nor be read as the
        // data of b.
        File.WriteAllText(Path.ChangeExtension(PersistentFileManager.GetPath("b"), "log"), "");

        Assert.Equal(["a", "c"], PersistentFileManager.GetFileList().Order());
        // The two bytes are the UTF-8 form of é, with no byte order mark before them.
        Assert.Equal([0xC3, 0xA9], File.ReadAllBytes(Application.persistentDataPath + "/PersistentFile/a.txt"));
        Assert.Equal(("é", ""), (PersistentFileManager.GetData("a"), PersistentFileManager.GetData("b")));
        Assert.Empty(World.Log);
    });

    public class Link
    {
        public Stats? Payload;
        public Link? Next;
    }

    /// <summary>
    /// The tests spell out keys such as K_Stats_Int32_Score, so renaming this class or a field, or
    /// changing a field's type, breaks them.
    /// </summary>
    public class Stats
    {
        public int Score;
        public long Ticks;
        public float Rate;
        public List<string> Names = [];
        public Dictionary<int, bool> Won = [];
        /// <summary>
        /// Lets an object form a chain or hold itself, which the cycle tests rely on.
        /// </summary>
        public Stats? Previous;
    }
}
