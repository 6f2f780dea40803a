/*
 * Checks which panel answers the Esc key and whether the game still hears it. Panel builds an
 * image with a close button and an EscapeButton tied to it; the button's click adds the panel's
 * name to a shared list. PressEsc clears that list, plays one press and turns the outcome into a
 * word: the name, "(heard)" when the game got the key, or "(nothing)" when it was taken without a
 * click.
 */
using System.Runtime.CompilerServices;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Tests.EngineTests;

public class EscapeKeyTests
{
    [Fact]
    public void Esc_presses_the_button_of_the_front_panel_that_answers_and_the_game_does_not_hear_it() => World.Run(() =>
    {
        Canvas canvas = Stage.NewCanvas();
        List<string> pressed = [];
        EscapeButton under = Panel(canvas, "under", pressed);
        EscapeButton over = Panel(canvas, "over", pressed);
        // It lies in front of the others but declines, so the key passes to the panel behind it.
        Panel(canvas, "passing", pressed).answersWhile = () => false;

        // The entries are evaluated from left to right, and each closes one more panel before
        // pressing, so their order is part of the test.
        Assert.Equal(["over", "under", "(heard)"], [PressEsc(pressed), Close(over, pressed), Close(under, pressed)]);
    });

    [Fact]
    public void A_canvas_sorted_above_wins_over_one_made_later_and_a_hidden_button_leaves_esc_unanswered_but_taken() => World.Run(() =>
    {
        List<string> pressed = [];
        Canvas high = Stage.NewCanvas();
        high.sortingOrder = 5;
        EscapeButton front = Panel(high, "front", pressed);
        Panel(Stage.NewCanvas(), "behind", pressed);
        front.button!.gameObject.SetActive(false);
        // The front panel takes the key although its button cannot be clicked: "behind" is not
        // pressed and the game hears nothing. The same holds for a disabled button and for none at
        // all.
        Assert.Equal("(nothing)", PressEsc(pressed));

        front.button.gameObject.SetActive(true);
        front.button.interactable = false;
        Assert.Equal("(nothing)", PressEsc(pressed));

        front.button = null;
        Assert.Equal("(nothing)", PressEsc(pressed));
    });

    [Fact]
    public void With_the_pointer_events_off_no_panel_answers() => World.Run(() =>
    {
        Canvas canvas = Stage.NewCanvas();
        List<string> pressed = [];
        Panel(canvas, "panel", pressed);
        canvas.GetComponent<EventSystem>()!.enabled = false;

        Assert.Equal("(heard)", PressEsc(pressed));
    });

    [Fact]
    public void A_panel_destroyed_after_an_esc_is_not_kept_alive_by_the_key() => World.Run(() =>
    {
        // The panel is made in another method so that no local here still refers to it when the
        // collector runs.
        WeakReference panel = PressEscOnAPanelThenDestroyIt();

        // One frame to destroy it, the next to take its behaviours off the lists.
        World.Step();
        World.Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes what was only waiting for its finalizer during the first.
        GC.Collect();
        Assert.False(panel.IsAlive);
    });

    /// <summary>A panel with a close button, drawn over what was made before it.</summary>
    private static EscapeButton Panel(Canvas canvas, string name, List<string> pressed)
    {
        Image panel = canvas.Add<Image>();
        Button close = panel.Add<Image>(width: 40, height: 40).And<Button>();
        close.onClick.AddListener(() => pressed.Add(name));
        return panel.And<EscapeButton>(escape => escape.button = close);
    }

    private static string Close(EscapeButton panel, List<string> pressed)
    {
        panel.gameObject.SetActive(false);
        return PressEsc(pressed);
    }

    /// <summary>What a press of Esc did: the button pressed, or whether the game heard the key.</summary>
    private static string PressEsc(List<string> pressed)
    {
        pressed.Clear();
        InputFeed.PressKey(KeyCode.Escape);
        World.Step();
        // Has to be read between the two steps: GetKeyDown speaks of the frame just run, and the
        // release needs a frame of its own so that the next press is new.
        bool isHeard = Input.GetKeyDown(KeyCode.Escape);
        InputFeed.ReleaseKey(KeyCode.Escape);
        World.Step();
        // SingleOrDefault throws when one press clicked two buttons, which fails the test.
        return pressed.SingleOrDefault() ?? (isHeard ? "(heard)" : "(nothing)");
    }

    /// <summary>
    /// Inlining would bring these locals into the caller's frame, where they could keep the panel
    /// alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PressEscOnAPanelThenDestroyIt()
    {
        Canvas canvas = Stage.NewCanvas();
        List<string> pressed = [];
        EscapeButton panel = Panel(canvas, "panel", pressed);
        // The key must really have reached this panel, or there would be no reference left over to
        // test for.
        Assert.Equal("panel", PressEsc(pressed));
        // Destroying the canvas takes the panel below it along, once the caller steps.
        EngineObject.Destroy(canvas.gameObject);
        return new WeakReference(panel.gameObject);
    }
}
