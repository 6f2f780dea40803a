/*
 * Runs the engine on a temporary data folder, then runs it again on the same folder to see what
 * the preferences file kept. The tests cover saving without a call to Save, reading while another
 * thread writes, and starting with a damaged file. World.Warnings tells whether the engine
 * complained while loading.
 */
using System.Text.Json;
using System.Threading.Tasks;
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
            // Nothing here calls Save, so the file can appear only through the engine's own
            // saving.
            World.StepUntil(() => File.Exists(folder[Preferences.FileName]));
            // The hook's name is the key, so the value written while quitting is found under
            // "Quit" in the next run.
            Probe.Make("saver", on: hook => Preferences.SetInt(hook, 7));
        });

        World.Run(folder, () =>
        {
            Assert.Equal((2f, "陨石\n", 7), (Preferences.GetFloat("float"), Preferences.GetString("text"), Preferences.GetInt("Quit")));
            // A number stored as a float is not converted: asking for an int gives the fallback.
            Assert.Equal(-1, Preferences.GetInt("float", -1));
        });
    }

    // What a reader finds at some moment is what a process killed at that moment would leave behind.
    [Fact]
    public void The_file_is_whole_at_every_moment_and_a_half_written_one_beside_it_is_ignored()
    {
        using var folder = new TempFolder();
        World.Run(folder, () =>
        {
            const int Length = 100_000;
            var path = folder[Preferences.FileName];
            // The file has to exist before the reading loop opens it.
            Save('a');
            var saving = Task.Run(() => "bcdefghijklmnopqrstuvwxyz".ToList().ForEach(Save));
            do
            {
                // Sharing delete as well as write lets the save replace the file while it is open
                // here.
                using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
                using var content = JsonDocument.Parse(file);
                Assert.Equal(Length, content.RootElement.GetProperty("text").GetString()!.Length);
            }
            while (!saving.IsCompleted);

            static void Save(char letter)
            {
                Preferences.SetString("text", new string(letter, Length));
                Preferences.Save();
            }
        });
        File.WriteAllText(folder[Preferences.FileName + AtomicFile.TemporarySuffix], "{\"text\": \"cut sh");

        // The last save wrote 'z'; the cut-off file beside it neither replaces that nor causes a
        // warning.
        World.Run(folder, () => Assert.Equal(('z', 0), (Preferences.GetString("text")[0], World.Warnings.Length)));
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

        // Nothing is salvaged: even where "a" is complete before the break, the key is missing,
        // and one warning is given.
        World.Run(folder, () => Assert.Equal((false, 1), (Preferences.HasKey("a"), World.Warnings.Length)));

        Assert.Equal(content, File.ReadAllText(folder[Preferences.FileName + AtomicFile.DamagedSuffix]));
    }
}
