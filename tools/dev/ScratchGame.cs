using Craterfall.Content;
using OrvelEngine;

namespace Craterfall.Dev;

/// <summary>A new player's game for one chore: seeded, on a stepped clock, in a data folder that goes afterwards.</summary>
internal sealed class ScratchGame(int seed = 1) : IDisposable
{
    public LaunchOptions Options { get; } = new()
    {
        DataDirectory = Directory.CreateTempSubdirectory("craterfall-").FullName,
        Seed = seed,
        Language = SystemLanguage.English,
        Clock = new SteppedClock(new DateTime(2025, 3, 10, 12, 0, 0, DateTimeKind.Local)),
    };

    public void Dispose()
    {
        Engine.Stop();
        Directory.Delete(Options.DataDirectory, recursive: true);
    }
}
