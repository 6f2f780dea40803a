using Craterfall.Content;
using Craterfall.Driver;

namespace Craterfall.Dev;

/// <summary>One stretch of the tour, played from a fresh start.</summary>
/// <param name="Name">What it is picked by on the command line.</param>
/// <param name="Play">The script.</param>
/// <param name="Configure">Runs before the game starts, and may change how it starts.</param>
internal sealed record Chapter(string Name, Action<Player, Album> Play, Func<LaunchOptions, LaunchOptions>? Configure = null);
