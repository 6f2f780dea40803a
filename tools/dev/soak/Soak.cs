using System.Globalization;
namespace Craterfall.Dev;

/// <summary>Tries at length to break the game, and prints one "name value" a line. Fails if any figure is out of bounds.</summary>
internal static class Soak
{
    public static int Run(string[] arguments) => arguments switch
    {
        [] => Verdict(MonkeySoak.RunAll() & Subprocess.Run("soak", "leaks") & KillSoak.RunAll()),
        ["monkey"] => Verdict(MonkeySoak.RunAll()),
        ["monkey", var seed, var ads] => MonkeySoak.RunOne(int.Parse(seed, CultureInfo.InvariantCulture), ads),
        ["leaks"] => Verdict(LeakSoak.Run()),
        ["kills"] => Verdict(KillSoak.RunAll()),
        [KillSoak.VictimChore, var folder] => KillSoak.SaveUntilKilled(folder),
        _ => throw new Driver.ScenarioException("The soaks are: monkey [SEED shipped|all-ads], leaks, kills."),
    };

    private static int Verdict(bool passed) => passed ? 0 : 1;
}
