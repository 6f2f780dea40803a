/*
 * Makes the sounds of buttons, pickups, gifts and results by adding layers to the signal passed
 * in. Three of the four recipes go through Arpeggio, which strikes chimes one after another, and
 * then add their own hall; the click stays dry and short.
 */
using static Craterfall.Content.Curves;
using static Craterfall.Content.Instruments;

namespace Craterfall.Content;

/// <summary>Clicks and jingles. Each recipe fills the silence it is given.</summary>
internal static class InterfaceSounds
{
    public static Signal Click(Signal sound) => sound
        .Add(Signal.Sine(0.15f, Settle(1150f, 720f, 0.012f)).Shape(Strike(0.018f, 0.001f)), 1f)
        .Add(Signal.Sine(0.15f, Steady(240f)).Shape(Strike(0.02f)), 0.4f)
        .Add(Signal.Noise(0.03f, 1).BandPass(Steady(3800f)).Shape(Strike(0.003f, 0.0005f)), 0.25f);

    public static Signal Pickup(Signal sound) => Arpeggio(sound, [76, 81, 88], 0.055f, 0.1f).InHall(0.4f, 0.6f);

    public static Signal Gift(Signal sound) => Arpeggio(sound, [72, 76, 79, 84, 88, 91, 96], 0.06f, 0.2f).InHall(0.6f, 1.2f);

    /// <summary>
    /// The fifth chime starts at 4 * 0.12 = 0.48 seconds, exactly where the thud falls, so a new
    /// interval or key count needs a new time for the thud.
    /// </summary>
    public static Signal Fanfare(Signal sound) => Arpeggio(sound, [62, 69, 74, 76, 81], 0.12f, 0.4f)
        .Add(Pad([50, 57, 62, 69], 2f, 2200f, 0.08f), 0.8f, at: 0.2f)
        .Add(Thud(130f, 55f, 0.14f), 0.7f, at: 0.48f)
        .InHall(0.6f, 1.6f);

    /// <summary>
    /// Note n starts at n * interval, but rings on by its own decay, so the chimes overlap when
    /// ring exceeds interval.
    /// </summary>
    private static Signal Arpeggio(Signal sound, int[] keys, float interval, float ring)
    {
        foreach (var (index, key) in keys.Index())
        {
            sound.Add(Chime(key, ring), 1f, index * interval);
        }

        return sound;
    }
}
