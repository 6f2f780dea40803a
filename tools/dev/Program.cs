/*
 * Runs the chore named by the first argument and exits with its result, with 2 if no pattern
 * matches, or with 1 after a ScenarioException, of which it prints the message alone.
 */
using System.Globalization;
using Craterfall.Dev;
using Craterfall.Driver;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
try
{
    return args switch
    {
        ["tour", var folder, .. var chapters] => Tour.Run(folder, chapters),
        ["bench", .. var names] => Bench.Run(names),
        ["soak", .. var arguments] => Soak.Run(arguments),
        [PlanetBench.ProbeChore, var probe] => PlanetBench.Probe(probe),
        _ => Usage(),
    };
}
catch (ScenarioException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}

static int Usage()
{
    Console.Error.WriteLine("Unknown chore or missing argument; see ./dev help.");
    return 2;
}
