/*
 * Covers three ways of reading configuration: cached tables by name, objects rebuilt from a stored
 * description of their members, and the boot configuration with its copy in the data folder. Each
 * test runs in a world of its own and feeds the code by adding text resources or editing what was
 * stored. Results are judged by the values and also by the log, by reference counts and by
 * exception messages.
 */
using Craterfall.Data;
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Tests.FrameTests;

public class JsonConfigTests
{
    [Fact]
    public void A_configuration_is_loaded_once_until_the_cache_is_cleaned() => World.Run(() =>
    {
        FrameWorld.AddText("TestConfig", JsonTool.Dictionary2Json(new Dictionary<string, SingleField> { ["port"] = new(80) }));
        FrameWorld.AddText("BlankConfig", "");
        FrameWorld.StartResources();

        Assert.Equal(80, ConfigManager.GetData("TestConfig", "port").GetInt());
        // A missing key fails in the loaded table and must not load the resource again, so one
        // reference remains after two look-ups.
        Assert.Throws<KeyNotFoundException>(() => ConfigManager.GetData("TestConfig", "host"));
        Assert.Equal(1, FrameWorld.References("TestConfig"));
        ConfigManager.CleanCache();
        Assert.Equal(0, FrameWorld.References("TestConfig"));

        Assert.Equal(
            "RecourcesConfigManager can't find ->absentconfig<-", Assert.Throws<KeyNotFoundException>(() => ConfigManager.GetData("AbsentConfig")).Message);
        // The blank resource is found but holds no table, so its message differs from that of an
        // absent one. ThrowsAny accepts any exception type, which leaves the message as the point
        // of the check.
        Assert.Equal(
            "ConfigManager GetData not find BlankConfig", Assert.ThrowsAny<Exception>(() => ConfigManager.GetData("BlankConfig")).Message);
    });

    [Fact]
    public void An_object_is_rebuilt_from_its_stored_description_around_a_bad_member() => World.Run(() =>
    {
        // The escaped quotes in the title and the list of numbers are there to strain the trip
        // through JSON.
        var described = new ClassValue(new TestModuleSettings { ports = [80, 443], title = "a \"b\"", retries = 3, note = "n", Mode = AppMode.QA });
        ClassValue stored = JsonUtils.FromJson<ClassValue>(JsonUtils.ToJson(described))!;
        Assert.Equal(nameof(TestModuleSettings), stored.ScriptName);
        Assert.Equal("System.Collections.Generic.List`1|System.Int32", stored.fieldValues[0].typeName);
        // Spoils two members in different ways: retries names a type that does not exist, and note
        // gets a number although the member is a string.
        stored.fieldValues[2].typeName = "Vanished";
        (stored.fieldValues[3].typeName, stored.fieldValues[3].value) = ("System.Int32", "5");

        var rebuilt = Assert.IsType<TestModuleSettings>(stored.GetValue());

        Assert.Equal([80, 443], rebuilt.ports);
        // The bad member stays at its default of 0, while Mode, which comes after both spoilt
        // ones, is still restored.
        Assert.Equal(("a \"b\"", 0, AppMode.QA), (rebuilt.title, rebuilt.retries, rebuilt.Mode));
        Assert.Contains(World.Errors, line => line.StartsWith("Error name:retries value : 3  typeName:Vanished\n", StringComparison.Ordinal));

        // A value that does not fit its member is logged by its message alone.
        Assert.Null(rebuilt.note);
        Assert.Contains(World.Errors, line => line.StartsWith("Object of type 'System.Int32' cannot be converted", StringComparison.Ordinal));
        Assert.DoesNotContain(World.Errors, line => line.Contains(nameof(ArgumentException), StringComparison.Ordinal));
    });

    [Fact]
    public void The_copy_of_the_boot_configuration_holds_until_another_build_arrives() => World.Run(() =>
    {
        static string Json(int build, bool inBackground) =>
            JsonUtils.ToJson(new GameBootConfig { buildTime = build, runInBackground = inBackground })!;
        string copy = Application.persistentDataPath + "/Configs/GameBootConfig.txt";
        // With neither a resource nor a copy the result is null, not an exception.
        Assert.Null(GameBootConfig.LoadConfig());

        FrameWorld.AddText("GameBootConfig", Json(1, true));
        Assert.True(GameBootConfig.LoadConfig()!.runInBackground);
        // The copy keeps build 1 but differs in its switch, so false can only have been read from
        // the copy.
        File.WriteAllText(copy, Json(1, false));
        Assert.False(GameBootConfig.LoadConfig()!.runInBackground);

        // Build 2 no longer matches the copy's build 1, so the resource wins and replaces the
        // edited copy.
        FrameWorld.AddText("GameBootConfig", Json(2, true));
        Assert.True(GameBootConfig.LoadConfig()!.runInBackground);
        Assert.Equal(Json(2, true), File.ReadAllText(copy));
        // Three loads found a configuration but only two wrote the copy: the one in between used
        // it as it was.
        Assert.Equal(["GameBootConfig写入沙盒", "GameBootConfig覆盖写入：2"], World.Log.Where(line => line.StartsWith("GameBootConfig", StringComparison.Ordinal)));
    });
}

/// <summary>
/// Sample object for the rebuild test, which reaches ports, retries and note by the indices 0, 2
/// and 3, so the order of the fields matters. Mode is a property, to show that those are restored
/// as well as fields.
/// </summary>
public class TestModuleSettings
{
    public List<int>? ports;
    public string? title;
    public int retries;
    public string? note;

    public AppMode Mode { get; set; }
}
