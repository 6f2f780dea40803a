/*
 * Follows records from RecordManager's calls to the JSON file under persistentDataPath and back,
 * including damaged, locked and blocked files. RecordManager answers from a cache once a record is
 * loaded, so a test that puts its own file in place of a loaded one, or wants to prove what was
 * stored, calls CleanCache first. World.Run surrounds the tests that use the manager and supplies
 * the log they check. The last test takes SingleField alone, the form in which each value is
 * stored.
 */
using System.Text;
using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.Tests.DataTests;

public class RecordTests
{
    private static string SettingsPath => Application.persistentDataPath + "/Record/Settings.json";

    [Fact]
    public void A_record_file_is_plain_ascii_with_each_field_in_a_string() => World.Run(() =>
    {
        using var locale = Locale.Awkward();
        Assert.True(RecordManager.GetBoolRecord("Settings", "On", true));
        // Asking for a missing value gives the default and creates no file.
        Assert.False(File.Exists(SettingsPath));

        RecordManager.SaveRecord("Settings", "Volume", 1f);
        RecordManager.SaveRecord("Settings", "é", "名/");
        // Saving a key again replaces its value but keeps its place, so Volume still stands before
        // é.
        RecordManager.SaveRecord("Settings", "Volume", -1f / 3);

        Assert.Equal(
            """{"Volume":"{\"m_type\":3,\"m_content\":\"-0.3333333\",\"m_enumType\":\"\"}","""
            + """
              "\u00e9":"{\"m_type\":0,\"m_content\":\"\u540d/\",\"m_enumType\":\"\"}"}
              """,
            Encoding.Latin1.GetString(File.ReadAllBytes(SettingsPath)));

        RecordManager.CleanRecord("Settings");
        Assert.Equal("{}", File.ReadAllText(SettingsPath));
    });

    [Fact]
    public void Every_kind_of_value_comes_back_from_the_file() => World.Run(() =>
    {
        using var locale = Locale.Awkward();
        RecordManager.SaveRecord("Settings", "int", -4);
        RecordManager.SaveRecord("Settings", "bool", true);
        RecordManager.SaveRecord("Settings", "vector", new Vector3(1, 0.5f, -2));
        RecordManager.SaveRecord("Settings", "colour", new Color(1, 0.5f, 0, 0.25f));
        RecordManager.SaveRecord("Settings", "list", new List<double> { 1e-5, 0.5 });
        // Without this the values below would come from memory and prove nothing about the file.
        RecordManager.CleanCache();

        Assert.Equal(-4, RecordManager.GetIntRecord("Settings", "int", 0));
        Assert.Equal("True", RecordManager.GetStringRecord("Settings", "bool", ""));
        Assert.Equal("1|0.5|-2", RecordManager.GetStringRecord("Settings", "vector", ""));
        Assert.Equal(new Vector3(1, 0.5f, -2), RecordManager.GetVector3Record("Settings", "vector", default));
        Assert.Equal(new Color(1, 0.5f, 0, 0.25f), RecordManager.GetColorRecord("Settings", "colour", default));
        Assert.Equal([1e-5, 0.5], RecordManager.GetTRecord("Settings", "list", new List<double>()));
    });

    [Fact]
    public void A_damaged_record_is_set_aside_and_the_game_goes_on() => World.Run(() =>
    {
        // In turn: zero bytes, text that is no JSON, a file cut off midway, a field that is a
        // number instead of a string, and a field that is an empty string.
        string[] damages =
        [
            "\0\0\0\0", "garbage", """{"Volume":"{\"m_ty""", """{"Volume":5}""", """{"Volume":""}""",
        ];
        foreach (var damage in damages)
        {
            AtomicFile.Write(SettingsPath, damage);
            // Drops the table kept from the round before, which would otherwise answer 1 without
            // looking at the damage.
            RecordManager.CleanCache();
            World.ClearLog();

            Assert.Equal(0.5f, RecordManager.GetFloatRecord("Settings", "Volume", 0.5f));
            Assert.Contains("set aside", Assert.Single(World.Log));
            RecordManager.SaveRecord("Settings", "Volume", 1f);
            // The damaged text survives beside the record under its suffix, and the save above
            // starts a fresh file.
            Assert.Equal(damage, File.ReadAllText(SettingsPath + AtomicFile.DamagedSuffix));
            Assert.Equal(1f, RecordTable.Analysis(File.ReadAllText(SettingsPath)).GetRecord("Volume", 0f));
        }

        Assert.Empty(RecordTable.Analysis("null"));
    });

    [Fact]
    public void A_value_that_does_not_read_as_its_type_costs_that_key_alone() => World.Run(() =>
    {
        // A field is JSON inside a JSON string, so its quotes are already escaped here for the
        // outer text.
        static string Field(int type, string content) => $$"""{\"m_type\":{{type}},\"m_content\":\"{{content}}\"}""";
        // Volume is well-formed JSON, but "0.x" is no number. That sets it apart from the damages
        // above: the rest of the file stays usable.
        string stored = $$"""{"Music":"{{Field(3, "0.25")}}","Volume":"{{Field(3, "0.x")}}","Name":"{{Field(0, "Ada")}}"}""";
        AtomicFile.Write(SettingsPath, stored);

        Assert.Equal(0.5f, RecordManager.GetFloatRecord("Settings", "Volume", 0.5f));
        Assert.Equal(0.25f, RecordManager.GetFloatRecord("Settings", "Music", 0f));
        Assert.Contains("Volume", Assert.Single(World.Errors));
        RecordManager.SaveRecord("Settings", "On", true);
        RecordManager.CleanCache();

        // The save wrote the table without the unreadable Volume, and the other keys kept their
        // order.
        Assert.Equal(["Music", "Name", "On"], RecordManager.GetData("Settings").Keys);
        Assert.Equal("Ada", RecordManager.GetStringRecord("Settings", "Name", ""));
        Assert.False(File.Exists(SettingsPath + AtomicFile.DamagedSuffix));
    });

    [Fact]
    public void An_empty_record_file_is_an_empty_record() => World.Run(() =>
    {
        AtomicFile.Write(SettingsPath, "");

        Assert.Empty(RecordManager.GetData("Settings"));
        // Unlike damaged text, an empty file is neither logged nor set aside.
        Assert.Empty(World.Log);
        Assert.False(File.Exists(SettingsPath + AtomicFile.DamagedSuffix));
        RecordManager.SaveRecord("Settings", "On", true);
        Assert.Equal(["On"], RecordTable.Analysis(File.ReadAllText(SettingsPath)).Keys);
    });

    [Fact]
    public void A_failed_save_or_read_costs_none_of_the_stored_keys() => World.Run(() =>
    {
        RecordManager.SaveRecord("Settings", "kept", 1);
        var before = File.ReadAllText(SettingsPath);

        // A folder in place of the temporary file makes the save fail before the record itself is
        // touched.
        var obstacle = Directory.CreateDirectory(SettingsPath + AtomicFile.TemporarySuffix);
        RecordManager.SaveRecord("Settings", "new", 2);
        Assert.StartsWith("File Create Fail! \n", Assert.Single(World.Errors));
        // The file is unchanged but the cache has the new value, so the running game still sees 2.
        Assert.Equal((before, 2), (File.ReadAllText(SettingsPath), RecordManager.GetIntRecord("Settings", "new", 0)));
        obstacle.Delete();

        RecordManager.CleanCache();
        // Opened without sharing, the file cannot be read, and the manager answers with an empty
        // table.
        using (File.Open(SettingsPath, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            Assert.Empty(RecordManager.GetData("Settings"));
        }

        // The lock is gone, yet this save must not reach the file: the table came from a failed
        // read, and writing it would lose "kept".
        RecordManager.SaveRecord("Settings", "new", 3);
        Assert.Equal(before, File.ReadAllText(SettingsPath));

        // Clearing the cache makes the manager read again. The read succeeds this time, so saving
        // is possible and adds to the stored keys.
        RecordManager.CleanCache();
        RecordManager.SaveRecord("Settings", "new", 4);
        Assert.Equal(["kept", "new"], RecordTable.Analysis(File.ReadAllText(SettingsPath)).Keys);

        // A damaged file that cannot be moved out of the way is not saved over.
        AtomicFile.Write(SettingsPath, "garbage");
        // The folder has something in it, so the damaged file can neither replace it nor be moved
        // to that name.
        Directory.CreateDirectory(SettingsPath + AtomicFile.DamagedSuffix + "/in the way");
        RecordManager.CleanCache();
        RecordManager.SaveRecord("Settings", "new", 5);
        Assert.Equal(("garbage", 5), (File.ReadAllText(SettingsPath), RecordManager.GetIntRecord("Settings", "new", 0)));
    });

    [Fact]
    public void A_field_resets_by_type_and_finds_its_enum_by_bare_name()
    {
        Assert.Equal(FieldType.Color, new SingleField(FieldType.Color).GetEnum());
        // Null content resets to the type's default, here Data for the enum and four ones for the
        // colour. The enum type is found by its name without a namespace.
        Assert.Equal("Data", new SingleField(FieldType.Enum, null, nameof(DataFieldAssetType)).m_content);
        Assert.Equal("1|1|1|1", new SingleField(FieldType.Color, null, null).m_content);
        // Commas are read as well as the bars that vectors are stored with.
        Assert.Equal(new Vector2(1, 2), new SingleField(FieldType.Vector2, "1,2", null).GetVector2());
        // The content is parsed and written anew, so leading zeros vanish.
        Assert.Equal("7", new SingleField(FieldType.Int, "007", null).GetShowString());
        Assert.Equal(("0.3333333", "-0"), (new SingleField(1f / 3).m_content, new SingleField(-0f).m_content));
        // An empty enum name already fails in the constructor. An unknown one is accepted there
        // and fails in GetEnum: the last field is built outside the guarded call, so an exception
        // from its constructor would escape.
        Assert.Equal("EnumType is Null! ", Assert.ThrowsAny<Exception>(() => new SingleField(FieldType.Enum, null, "")).Message);
        Assert.Equal(
            "GetEnum Fail GetEnumType() is null !\u3000->Nope<-",
            Assert.ThrowsAny<Exception>(new SingleField(FieldType.Enum, "A", "Nope").GetEnum).Message);
    }
}
