/*
 * Starts and stops the looping "BGM" track; both calls share one channel, so Stop reaches what
 * Play began.
 */
using Craterfall.Frame;

namespace Craterfall.Screens;

/// <summary>The planet mode's music.</summary>
internal static class PlanetMusic
{
    private const int Channel = 0;
    private const float FadeSeconds = 0.5f;

    public static void Play() => AudioPlayManager.PlayMusic2D("BGM", Channel, volumeScale: 1f, isLoop: true, fadeTime: FadeSeconds);

    public static void Stop() => AudioPlayManager.StopMusic2D(Channel, FadeSeconds);
}
