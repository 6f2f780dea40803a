/*
 * Runs chapters, which are named scripts that drive a player through the game and hand pictures to
 * an album. A single name is played in this process; no name or several fan out to one subprocess
 * per chapter, each given one name. Play builds a new window and scratch game for its chapter and
 * disposes of both afterwards.
 */
using Craterfall.Desktop;
using Craterfall.Driver;
using OrvelEngine;

namespace Craterfall.Dev;

/// <summary>Plays the real game in a window and saves a picture of everything there is to see.</summary>
internal static class Tour
{
    private const int ChaptersAtOnce = 3;

    /// <summary>Set TOUR_SIZE, as in 900x1600, for pictures of another size.</summary>
    private static readonly WindowSize s_size = WindowSize.Parse(Environment.GetEnvironmentVariable("TOUR_SIZE") ?? "") ?? new WindowSize(540, 960);

    /// <summary>
    /// Names must be unique, since Find returns the first match. The optional third argument adapts
    /// the launch options before the player is made.
    /// </summary>
    private static readonly Chapter[] s_chapters =
    [
        new("first-visit", ScreensTour.FirstVisit),
        new("progress", ScreensTour.Progress),
        new("first-destroyed", ScreensTour.FirstDestroyed),
        new("spare-windows", ScreensTour.Spares),
        new("carousel", ScreensTour.Carousel),
        new("planets", PlanetsTour.Planets),
        new("rocks", PlanetsTour.Rocks),
        new("missiles", PlanetsTour.Missiles),
        new("lasers", PlanetsTour.Lasers),
        new("ruin", PlanetsTour.Ruin),
        new("first-round", PlanetsTour.FirstRound),
        new("defence", DefenceTour.Battle),
        new("defence-arsenal", DefenceTour.FullHand),
        new("defence-close-call", DefenceTour.CloseCall),
        new("defence-ends", DefenceTour.Ends),
        new("shell", ShellChapter.Play),
        new("flying", FlyingChapter.Play),
        new("flying-french", FlyingChapter.Abroad, options => options with { Language = SystemLanguage.French }),
        new("flying-spanish", FlyingChapter.Abroad, options => options with { Language = SystemLanguage.Spanish }),
        AdChapters.Ads,
        AdChapters.StartUpChecks,
        new("developer", DeveloperChapter.Play, DeveloperChapter.Configure),
        new("widgets", WidgetsChapter.Play, WidgetsChapter.Configure),
    ];

    /// <summary>Plays the named chapters, or all of them.</summary>
    public static int Run(string folder, string[] names)
    {
        Directory.CreateDirectory(folder);
        if (names is [var only])
        {
            Play(Find(only), folder);
            return 0;
        }

        // ConvertAll looks up every name before any subprocess starts, so a misspelt one throws at
        // once. Count runs the query and blocks until the last chapter has ended.
        var failures = (names.Length == 0 ? s_chapters : Array.ConvertAll(names, Find))
            .AsParallel().WithDegreeOfParallelism(ChaptersAtOnce)
            .Count(chapter => !Subprocess.Run("tour", folder, chapter.Name));
        // Three failed chapters still give 1, and none gives 0.
        return Math.Min(failures, 1);
    }

    private static Chapter Find(string name) => Array.Find(s_chapters, chapter => chapter.Name == name)
        ?? throw new ScenarioException($"There is no chapter \"{name}\", only: {string.Join(", ", s_chapters.Select(chapter => chapter.Name))}.");

    private static void Play(Chapter chapter, string folder)
    {
        // Disposal runs in reverse, so the game goes before its window. A chapter that needs every
        // frame drawn switches that on itself, as the carousel does.
        using var window = new WindowHost(new WindowOptions { Size = s_size, IsScripted = true }) { DrawsEveryFrame = false };
        using var game = new ScratchGame();
        chapter.Play(new Player(window, chapter.Configure?.Invoke(game.Options) ?? game.Options), new Album(window, folder));
    }
}
