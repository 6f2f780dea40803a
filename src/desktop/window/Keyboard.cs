/*
 * Drains Raylib's queues of pressed keys and typed characters and passes them to InputFeed, keys
 * by way of a table built once. Raylib queues presses but not releases, so _held remembers the
 * keys that are down until each is seen to be up. AfterPoll has to follow each poll, because the
 * next one empties both queues.
 */
using OrvelEngine;
using Raylib_cs;

namespace Craterfall.Desktop;

/// <summary>Reports keys and typed text to the engine.</summary>
internal sealed class Keyboard
{
    private static readonly Dictionary<KeyboardKey, KeyCode> s_codes = MapKeys();

    private readonly HashSet<KeyboardKey> _held = [];

    public void AfterPoll()
    {
        for (int key; (key = Raylib.GetKeyPressed()) != 0;)
        {
            // Only keys in the table enter _held, so the lookups in s_codes further down find
            // their key.
            if (s_codes.TryGetValue((KeyboardKey)key, out var code))
            {
                _held.Add((KeyboardKey)key);
                InputFeed.PressKey(code);
            }
        }

        for (int character; (character = Raylib.GetCharPressed()) != 0;)
        {
            InputFeed.Type(char.ConvertFromUtf32(character));
        }

        foreach (var key in _held)
        {
            if (Raylib.IsKeyPressedRepeat(key))
            {
                InputFeed.PressKey(s_codes[key]);
            }

            // A key tapped between two polls is already up here, so its press and release are both
            // reported in one call.
            if (!Raylib.IsKeyDown(key))
            {
                // A HashSet allows removal, though not adding, while it is being walked.
                _held.Remove(key);
                InputFeed.ReleaseKey(s_codes[key]);
            }
        }
    }

    private static Dictionary<KeyboardKey, KeyCode> MapKeys()
    {
        var codes = new Dictionary<KeyboardKey, KeyCode>
        {
            [KeyboardKey.Enter] = KeyCode.Return,
            [KeyboardKey.KpEnter] = KeyCode.Return,
            [KeyboardKey.Grave] = KeyCode.BackQuote,
            [KeyboardKey.Left] = KeyCode.LeftArrow,
            [KeyboardKey.Right] = KeyCode.RightArrow,
            [KeyboardKey.Up] = KeyCode.UpArrow,
            [KeyboardKey.Down] = KeyCode.DownArrow,
        };

        // The rest have the same name on both sides.
        foreach (var code in Enum.GetValues<KeyCode>())
        {
            // A KeyCode without a namesake is skipped.
            if (Enum.TryParse<KeyboardKey>(code.ToString(), out var key))
            {
                codes[key] = code;
            }
        }

        return codes;
    }
}
