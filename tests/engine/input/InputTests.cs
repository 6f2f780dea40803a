/*
 * Feeds raw pointer and key events through InputFeed, steps the world and checks what Input
 * reports for the frame.
 */
using OrvelEngine;

namespace Craterfall.Tests.EngineTests;

public class InputTests
{
    [Fact]
    public void The_mouse_is_touch_zero_and_a_click_between_two_frames_is_not_lost() => World.Run(() =>
    {
        // Four events are queued before a single frame runs; each must get a frame of its own, and
        // the fifth frame has nothing new.
        InputFeed.PressPointer();
        InputFeed.ReleasePointer();
        InputFeed.PressPointer();
        InputFeed.MovePointer(new Vector2(10f, 20f));

        // The query is lazy: frames are stepped while the assertion enumerates it, so it must be
        // enumerated just once.
        var phases = Enumerable.Range(0, 5).Select(_ =>
        {
            World.Step();
            return Input.GetTouch(0).phase;
        });

        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Moved, TouchPhase.Stationary], phases);
    });

    /// <summary>
    /// Withheld letters hide A from GetKeyDown but not from GetGameKeyDown; Escape passes
    /// regardless. A captured keyboard hides the key from both, yet it stays in keystrokes.
    /// </summary>
    [Theory]
    [InlineData(KeyCode.A, true, false, true, true)]
    [InlineData(KeyCode.A, false, false, false, true)]
    [InlineData(KeyCode.Escape, false, false, true, true)]
    [InlineData(KeyCode.Escape, true, true, false, false)]
    public void Keys_reach_text_fields_always_the_game_s_own_keys_in_every_mode_and_others_only_when_let(
        KeyCode key, bool letters, bool captured, bool seen, bool seenAsGameKey) => World.Run(() =>
    {
        (Input.passesLetterKeys, Input.isKeyboardCaptured) = (letters, captured);
        InputFeed.PressKey(key);
        World.Step();

        Assert.Equal((seen, seenAsGameKey), (Input.GetKeyDown(key), Input.GetGameKeyDown(key)));
        Assert.Equal([key], Input.keystrokes);
    });
}
