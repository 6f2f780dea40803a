namespace Craterfall.Frame;

/// <summary>The kinds of volume fade.</summary>
public enum VolumeFadeType
{
    FadeIn = 0,
    FadeOut = 1,

    /// <summary>A change of clip: the old one fades out, then the new one in.</summary>
    FadeOut2In = 2,
}

/// <summary>The step that a change of clip has reached.</summary>
public enum VolumeFadeStateType
{
    FadeIn = 0,
    FadeOut = 1,
    Delay = 2,
    Complete = 3,
}
