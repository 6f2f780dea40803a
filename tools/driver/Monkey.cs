/*
 * Drives the game through a Player with randomly drawn actions and collects the failures instead
 * of stopping at them. The constructor builds a weighted table of actions and subscribes to the
 * player's frames; Play then draws from the table until its time is up, and FindModeMenu
 * afterwards checks that the game can still be brought back to its menu. Both run their input
 * through Survive, which turns a ScenarioException into an entry in the error list.
 */
using Craterfall.Frame;
using Craterfall.Screens;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Driver;

/// <summary>Uses the game at random, without waiting for anything to finish, and notes every error that it provokes.</summary>
public sealed class Monkey
{
    private const int TriesToGetHome = 200;

    /// <summary>What leads towards the mode menu, the innermost ways out first.</summary>
    private static readonly string[] s_waysOut =
    [
        "BtnCloseAd", "BtnContinue", "ADBreakWindow/BG", "BtnClose", "BtnNo", "Btn_Giveup", "BtnHome", "DefenceWinWindow/BtnNext",
        "BtnAimOff", "BtnUIOn", "BtnBack", "BtnMenu", "BtnPause",
    ];

    private static readonly string[] s_words = ["a", "Hello there", "你好", "<b><color=", "{0}", "&=%", new('W', 400)];

    private readonly Player _player;
    private readonly Random _random;
    private readonly Action[] _whims;
    private readonly List<string> _errors = [];
    private readonly HashSet<string> _statuses = [];

    public Monkey(Player player, int seed)
    {
#pragma warning disable RS0030 // The monkey's whims have their own seeded source: drawing from the world's would change the game that it plays.
        (_player, _random) = (player, new Random(seed));
#pragma warning restore RS0030
        (int Weight, Action Whim)[] whims =
        [
            (36, ClickSomething), (14, TapAnywhere), (8, DragAnywhere), (8, Scribble), (20, Dawdle),
            (3, PressEscape), (3, TypeSomething), (3, TurnWheel), (1, StepAway), (1, GoOnARampage),
        ];
        // Repeats each whim as often as its weight, so that a uniform pick is a weighted one: the
        // weights add up to 97, and ClickSomething comes up 36 times in 97.
        _whims = [.. whims.SelectMany(entry => Enumerable.Repeat(entry.Whim, entry.Weight))];

        // Some errors are by design: the loading window is closed twice after an app-open ad, and a battle may be left mid-wave.
        player.Errors.Expect("CloseUIWindow Error UI ->AdLoadingWindow");
        player.Errors.Expect(DefenceMoves.WaveLeftGrowing);
        player.Errors.Expect(DefenceMoves.WaveAfterLeaving);
        // The player raises this before it checks the log, so the status of a frame that logs an
        // error is noted too.
        player.FrameEnded += () => _statuses.Add(ApplicationStatusManager.s_currentAppStatusName);
    }

    public IReadOnlyList<string> Errors => _errors;

    /// <summary>The names of the statuses that it has been in.</summary>
    public IReadOnlySet<string> Statuses => _statuses;

    public void Play(float minutes)
    {
        // The time is checked only between whims, so the last one may run past the end.
        for (var end = Time.realtimeSinceStartup + minutes * 60f; Time.realtimeSinceStartup < end;)
        {
            Survive(Pick(_whims));
        }
    }

    /// <summary>Tries to get back to a working mode menu by clicks alone.</summary>
    public bool FindModeMenu()
    {
        // A whim cut short by an error may have left the pointer pressed, which would spoil the
        // first tap.
        Survive(_player.Release);
        for (var tries = 0; tries < TriesToGetHome; tries++)
        {
            if (_player.IsIn<ModeStatus>() && _player.CanClick("ModeWindow/BtnStart"))
            {
                return true;
            }

            Survive(TakeAWayOut);
        }

        return false;
    }

    private void TakeAWayOut()
    {
        // Takes the first reachable control in the order of the list, so a window's own button
        // goes before those behind it.
        if (s_waysOut.SelectMany(Controls.Named).Select(Controls.PointOn).FirstOrDefault(point => point is not null) is { } way)
        {
            _player.Tap(way);
        }

        // Waits even when nothing could be tapped, to let a transition finish before the next try.
        _player.WaitSeconds(1f);
    }

    /// <summary>
    /// An exception of another type still gets through and ends the run.
    /// </summary>
    private void Survive(Action whim)
    {
        try
        {
            whim();
        }
        catch (ScenarioException error)
        {
            _errors.Add($"In {ApplicationStatusManager.s_currentAppStatusName}: {error.Message}");
        }
    }

    private void ClickSomething()
    {
        // OfType drops the controls without a reachable point; Pick would fail on an empty array,
        // hence the fallback.
        var points = EngineObject.FindObjectsOfType<Selectable>().Select(control => Controls.PointOn(control.rectTransform)).OfType<Vector2>().ToArray();
        var point = points.Length > 0 ? Pick(points) : Anywhere();

        // Now and then a double or triple click.
        for (var clicks = _random.Next(6) == 0 ? _random.Next(2, 4) : 1; clicks > 0; clicks--)
        {
            _player.Tap(point);
        }
    }

    private void TapAnywhere() => _player.Tap(Anywhere());
    private void DragAnywhere() => _player.Drag(Anywhere(), Anywhere(), _random.Next(1, 20));
    private void Dawdle() => _player.Wait(_random.Next(1, 60));
    private void PressEscape() => _player.PressKey(KeyCode.Escape);
    private void TurnWheel() => _player.Scroll(Anywhere(), _random.Next(-5, 6));
    /// <summary>
    /// The exponent runs from -1 to 3, so absences range from 6 seconds to nearly 1000 minutes,
    /// with each power of ten equally likely.
    /// </summary>
    private void StepAway() => _player.StepAway(TimeSpan.FromMinutes(Math.Pow(10, _random.NextDouble() * 4 - 1)));
    private void Scribble() => Attack(_random.Next(10, 90));

    /// <summary>Long enough to finish a planet now and then.</summary>
    private void GoOnARampage() => Attack(_random.Next(300, 1500));

    private void Attack(int frames)
    {
        for (var end = Time.frameCount + frames; Time.frameCount < end;)
        {
            _player.Drag(NearTheMiddle(), NearTheMiddle(), _random.Next(1, 30));
        }
    }

    private void TypeSomething()
    {
        InputFeed.Type(Pick(s_words));
        _player.PressKey(Pick(Enum.GetValues<KeyCode>()));
    }

    private Vector2 Anywhere() => new(_random.Next(Screen.width), _random.Next(Screen.height));

    /// <summary>
    /// Even the corners, at 0.7 both ways, lie 0.99 from the centre, just within the planet's edge
    /// at 1.
    /// </summary>
    private Vector2 NearTheMiddle() => PlanetMoves.OnPlanet(_random.NextSingle() * 1.4f - 0.7f, _random.NextSingle() * 1.4f - 0.7f);

    private T Pick<T>(T[] choices) => choices[_random.Next(choices.Length)];
}
