using System.Runtime.CompilerServices;
using Craterfall.Content;
using OrvelEngine;
using OrvelEngine.Hosting;
using OrvelEngine.UI;

namespace Craterfall.Driver;

/// <summary>
/// Plays the game from a script, on any host, with nothing but the pointer and the keys. A control that cannot be reached
/// fails the script, and so does an error in the log. What only one mode needs is in that mode's extension methods.
/// </summary>
public sealed class Player
{
    /// <summary>In game seconds.</summary>
    public const float Patience = 15f;

    private readonly IHost _host;

    /// <summary>Starts the game in this world.</summary>
    public Player(IHost host, LaunchOptions options) : this(host) => GameLauncher.Start(options);

    /// <summary>Takes the controls of a world that the caller starts.</summary>
    public Player(IHost host) => _host = host;

    public ErrorWatch Errors { get; } = new();

    /// <summary>Raised after every frame, for whoever measures or watches.</summary>
    public event Action? FrameEnded;

    public void Wait(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            _host.RunFrame();
            FrameEnded?.Invoke();
            if (Errors.TakeUnexpected() is { } error)
            {
                throw new ScenarioException($"Frame {Time.frameCount} logged an error: {error}");
            }
        }
    }

    public void WaitSeconds(float seconds) => Wait(Frames(seconds));

    public void WaitUntil(Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
        {
            throw new ScenarioException($"Waited {seconds} s in vain for: {what}");
        }
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var left = Frames(seconds); !condition(); left--)
        {
            if (left == 0)
            {
                return false;
            }

            Wait();
        }

        return true;
    }

    /// <summary>Whether a control of that name (see <see cref="Controls.Named"/>) could be pressed right now.</summary>
    public bool CanClick(string control) => Reach(control) is not null;

    /// <summary>Whether something of that name is active and on the screen.</summary>
    public bool Sees(string name) => Controls.Named(name).Any(shown => shown.screenRect.Overlaps(Screen.safeArea));

    /// <summary>What a label of that name says, or the first label inside it.</summary>
    public string Read(string name) => Controls.Named(name).Select(shown => shown.GetComponentInChildren<Text>()).LastOrDefault(label => label is not null)?.text
        ?? throw new ScenarioException($"No label \"{name}\" is shown.");

    /// <summary>Waits until the control is in reach and has come to rest, and says where.</summary>
    public Vector2 Locate(string control)
    {
        // A pulsing or drifting button counts as resting; one that is sliding in does not.
        const float restingSpeed = 2f;
        Vector2? before = null;
        Vector2? now = null;
        var rests = TryWaitUntil(() =>
        {
            (before, now) = (now, Reach(control));
            return (now - before)?.magnitude <= restingSpeed;
        }, Patience);

        return rests ? now!.Value : throw new ScenarioException($"\"{control}\" cannot be clicked: {Controls.Obstacle(control)}.");
    }

    public void Click(string control) => Tap(Locate(control));

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Moves the pointer, pressed or not, and lets one frame pass.</summary>
    public void MoveTo(Vector2 point)
    {
        InputFeed.MovePointer(point);
        Wait();
    }

    public void Press(Vector2 point)
    {
        InputFeed.MovePointer(point);
        InputFeed.PressPointer();
        Wait();
    }

    public void Release()
    {
        InputFeed.ReleasePointer();
        Wait();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        }

        Release();
    }

    public void Scroll(Vector2 point, float notches)
    {
        InputFeed.Scroll(notches);
        MoveTo(point);
    }

    public void PressKey(KeyCode key)
    {
        InputFeed.PressKey(key);
        Wait();
        InputFeed.ReleaseKey(key);
    }

    /// <summary>Clicks into a field and types.</summary>
    public void Type(string field, string text)
    {
        Click(field);
        InputFeed.Type(text);
        Wait();
    }

    /// <summary>Minimises the window for a while, and restores it.</summary>
    public void StepAway(TimeSpan absence)
    {
        Engine.SetMinimised(true);
        (Clock.provider as SteppedClock)?.Advance(absence);
        Engine.SetMinimised(false);
        Wait();
    }

    private static int Frames(float seconds) => Mathf.CeilToInt(seconds * Application.targetFrameRate);

    private static Vector2? Reach(string control) => Controls.Named(control).Select(Controls.PointOn).LastOrDefault(point => point is not null);
}
