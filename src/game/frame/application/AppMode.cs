namespace Craterfall.Frame;

/// <summary>Who the running build is for; the developer tools start in every mode but <see cref="Release"/>.</summary>
public enum AppMode
{
    Developing = 0,
    QA = 1,
    Release = 2,
}
