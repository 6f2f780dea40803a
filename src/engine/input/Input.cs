namespace OrvelEngine;

/// <summary>The pointer and the keys as they stand in this frame. The left mouse button is touch 0.</summary>
public static class Input
{
    private const float TapInterval = 0.4f;

    private static readonly List<Touch> s_touches = [];
    private static readonly List<KeyCode> s_keystrokes = [];
    private static readonly HashSet<KeyCode> s_held = [];
    private static readonly HashSet<KeyCode> s_pressed = [];
    private static readonly HashSet<KeyCode> s_taken = [];
    private static bool s_wasDown;
    private static bool s_isDown;
    private static int s_tapCount;
    private static float s_lastTapAt = float.NegativeInfinity;

    /// <summary>Follows the mouse whether or not its button is down; may lie outside the screen.</summary>
    public static Vector3 mousePosition { get; private set; } = new(Screen.width / 2f, Screen.height / 2f);

    public static Vector2 mouseDelta { get; private set; }

    /// <summary>Notches of the wheel; up is positive.</summary>
    public static float scrollDelta { get; private set; }

    public static int touchCount => s_touches.Count;

    /// <summary>The characters typed since the last frame.</summary>
    public static string typedText { get; private set; } = "";

    /// <summary>For text fields: every key pressed or repeated since the last frame, whoever has the keyboard.</summary>
    public static IReadOnlyList<KeyCode> keystrokes => s_keystrokes;

    /// <summary>Set by a text field while it has the focus: the game then sees no keys.</summary>
    public static bool isKeyboardCaptured { get; set; }

    /// <summary>A host turns this off to keep letter keys from the game; text fields still get them.</summary>
    public static bool passesLetterKeys { get; set; } = true;

    public static bool isShiftHeld => s_held.Contains(KeyCode.LeftShift) || s_held.Contains(KeyCode.RightShift);
    public static bool isControlHeld => s_held.Contains(KeyCode.LeftControl) || s_held.Contains(KeyCode.RightControl);

    /// <summary>A key or the mouse button went down in this frame.</summary>
    public static bool anyKeyDown => s_pressed.Count > 0 || GetMouseButtonDown(0);

    public static Touch GetTouch(int index) => s_touches[index];

    public static bool GetMouseButton(int button) => button == 0 && s_isDown;
    public static bool GetMouseButtonDown(int button) => button == 0 && s_isDown && !s_wasDown;
    public static bool GetMouseButtonUp(int button) => button == 0 && !s_isDown && s_wasDown;

    public static bool GetKey(KeyCode key) => ReachesGame(key) && s_held.Contains(key);
    public static bool GetKeyDown(KeyCode key) => ReachesGame(key) && IsFreshPress(key);

    /// <summary>For the keys that the game itself answers to: a letter among them reaches it in every mode.</summary>
    public static bool GetGameKeyDown(KeyCode key) => !isKeyboardCaptured && IsFreshPress(key);

    /// <summary>Keeps a press of this frame from everyone who asks after it, once something has answered it. It still counts as activity.</summary>
    internal static void Take(KeyCode key) => s_taken.Add(key);

    internal static void BeginFrame()
    {
        var lastPosition = mousePosition;
        (s_wasDown, scrollDelta, typedText) = (s_isDown, 0f, "");
        s_keystrokes.Clear();
        s_pressed.Clear();
        s_taken.Clear();

        // A frame takes one press or release at most, so that the quickest click is still seen down, then up.
        InputFeed.EndReport();
        while (s_isDown == s_wasDown && InputFeed.TryTake(out var happening))
        {
            Apply(happening);
        }

        // The desktop reports a poll's wheel after its button, though the turn may well have come first. A turn reported with a
        // release belongs to the release's frame, or the tap it ends would click the row that the wheel scrolls away.
        while (s_wasDown && !s_isDown && InputFeed.TryTakeWheelAlongside(out float notches))
        {
            scrollDelta += notches;
        }

        mouseDelta = mousePosition - lastPosition;
        ListTouches();
    }

    private static bool IsFreshPress(KeyCode key) => s_pressed.Contains(key) && !s_taken.Contains(key);

    private static bool ReachesGame(KeyCode key) => !isKeyboardCaptured && (passesLetterKeys || key is < KeyCode.A or > KeyCode.Z);

    private static void Apply(in InputFeed.Happening happening)
    {
        mousePosition = happening.Position ?? mousePosition;
        s_isDown = happening.Button ?? s_isDown;
        scrollDelta += happening.Wheel;
        typedText += happening.Text;
        s_held.Remove(happening.KeyUp);
        if (happening.KeyDown == KeyCode.None)
        {
            return;
        }

        s_keystrokes.Add(happening.KeyDown);
        if (s_held.Add(happening.KeyDown))
        {
            s_pressed.Add(happening.KeyDown);
        }
    }

    private static void ListTouches()
    {
        s_touches.Clear();
        if (GetMouseButtonDown(0))
        {
            s_tapCount = Time.realtimeSinceStartup - s_lastTapAt <= TapInterval ? s_tapCount + 1 : 1;
            s_lastTapAt = Time.realtimeSinceStartup;
            s_touches.Add(new Touch(0, TouchPhase.Began, mousePosition, Vector2.zero, s_tapCount));
        }
        else if (s_wasDown)
        {
            var phase = !s_isDown ? TouchPhase.Ended : mouseDelta == Vector2.zero ? TouchPhase.Stationary : TouchPhase.Moved;
            s_touches.Add(new Touch(0, phase, mousePosition, mouseDelta, s_tapCount));
        }
    }
}
