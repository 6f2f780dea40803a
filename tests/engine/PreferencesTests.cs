/*
 * Checks that preferences last from one run of the world to the next and that an unreadable file
 * is moved aside with its content intact. Both runs of the first test share a temporary folder, so
 * the second can only see what the first wrote to disk.
 */
using OrvelEngine;

namespace Craterfall.Tests.EngineTests;

public class PreferencesTests
{
    [Fact]
    public void Changes_are_saved_unasked_and_so_are_those_made_while_quitting()
    {
        using var folder = new TempFolder();
        World.Run(folder, () =>
        {
            Preferences.SetFloat("float", 2f);
            Preferences.SetString("text", "陨石\n");
            World.StepUntil(() => File.Exists(folder[Preferences.FileName]));
            // Made only once the file exists, so the key "Quit", set from that hook, needs a later
            // write of its own.
            Probe.Make("saver", on: hook => Preferences.SetInt(hook, 7));
        });

        World.Run(folder, () =>
        {
            Assert.Equal((2f, "陨石\n", 7), (Preferences.GetFloat("float"), Preferences.GetString("text"), Preferences.GetInt("Quit")));
            // A value stored as a float is not converted: read as an int, it gives the default.
            Assert.Equal(-1, Preferences.GetInt("float", -1));
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": 1, \"b")]
    [InlineData("[1]")]
    [InlineData("{\"a\": {\"float\": null}}")]
    public void A_damaged_file_is_set_aside(string content)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder[Preferences.FileName], content);

        World.Run(folder, () => Assert.Equal((false, 1), (Preferences.HasKey("a"), World.Warnings.Length)));

        Assert.Equal(content, File.ReadAllText(folder[Preferences.FileName + AtomicFile.DamagedSuffix]));
    }
}
