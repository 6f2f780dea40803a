namespace Craterfall.Frame;

/// <summary>Who the running build is for; the developer tools start in every mode but <see cref="Release"/>.</summary>
public enum AppMode
{
    Developing = 0,
    QA = 1,
    Release = 2,
}

/// <summary>Reads a stored mode.</summary>
public static class AppModeName
{
    /// <summary>Takes a name, with or without blanks around it. The runtime's parser would take "7" and "QA,Release" too.</summary>
    public static AppMode Parse(string text) => Enum.GetNames<AppMode>().Contains(text.Trim())
        ? Enum.Parse<AppMode>(text)
        : throw new ArgumentException($"Requested value '{text}' was not found.");
}
