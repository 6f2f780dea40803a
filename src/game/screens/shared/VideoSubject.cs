namespace Craterfall.Screens;

/// <summary>What the coming rewarded video pays for, so that its card can be about that and not some other offer.</summary>
public static class VideoSubject
{
    private static VideoPrize? s_prize;

    /// <summary>The prize of the video, once: a later video that names none must not show it again.</summary>
    public static VideoPrize? Take()
    {
        VideoPrize? prize = s_prize;
        s_prize = null;
        return prize;
    }

    /// <summary>Every place that asks for a rewarded video says first what it buys.</summary>
    public static void Set(VideoPrize prize) => s_prize = prize;
}
