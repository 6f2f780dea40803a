using System.Diagnostics;
using System.Globalization;
using System.Threading;
using Craterfall.Data;
using Craterfall.Driver;
using Craterfall.Flying;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Screens;
using OrvelEngine;
using OrvelEngine.Hosting;

namespace Craterfall.Dev;

/// <summary>Kills the game again and again while it saves a rising number to each kind of store, and sees what the next start finds.</summary>
internal static class KillSoak
{
    public const string VictimChore = "victim";

    private const int Kills = 100;
    private const int LongestReprieveMilliseconds = 60;
    private const string Key = "SoakProgress";

    public static bool RunAll()
    {
        var folder = Directory.CreateTempSubdirectory("craterfall-");
        var (failures, saved) = (0, 0);

        // One start more than kills, to look at what the last one left.
        for (var start = 0; start <= Kills; start++)
        {
            using var victim = Subprocess.Start(["soak", VictimChore, folder.FullName], captureOutput: true);
            var found = int.TryParse(victim.StandardOutput.ReadLine(), out var number) ? number : -1;
            failures += found < saved ? 1 : 0;
            saved = KillWhileSaving(victim) ?? Math.Max(found, 0);
        }

        folder.Delete(recursive: true);
        Figures.Print("kill_failures", failures);
        return failures == 0;
    }

    /// <summary>Prints the oldest progress that it finds, and then the number of each save as soon as that is finished.</summary>
    public static int SaveUntilKilled(string folder)
    {
        var player = new Player(new HeadlessHost(), new() { DataDirectory = folder });
        player.WaitFor<ModeStatus>();
        var planet = AppConfigManager.GetPlanetData(PlanetType.Gerta)!;
        int[] found = [Preferences.GetInt(Key), RecordManager.GetIntRecord(Key, Key, 0), SaveFiles.Coins.Read(0), planet.HP];
        Console.WriteLine(found.Min());

        for (var progress = found.Max() + 1; ; progress++)
        {
            Preferences.SetInt(Key, progress);
            Preferences.Save();
            RecordManager.SaveRecord(Key, Key, progress);
            SaveFiles.Coins.Write(progress);
            planet.HP = progress;
            AppConfigManager.SavePlanetDataConfig();
            Console.WriteLine(progress);
        }
    }

    /// <summary>The last save that it reported as finished.</summary>
    private static int? KillWhileSaving(Process victim)
    {
        Thread.Sleep(Random.Shared.Next(LongestReprieveMilliseconds));
        victim.Kill();
        victim.WaitForExit();
        return victim.StandardOutput.ReadToEnd().Split('\n') is [.., var last, _] ? int.Parse(last, CultureInfo.InvariantCulture) : null;
    }
}
