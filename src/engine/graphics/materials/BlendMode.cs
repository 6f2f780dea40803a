namespace OrvelEngine;

/// <summary>How what is drawn meets what is already there.</summary>
public enum BlendMode
{
    /// <summary>Replaces it, and hides what is drawn behind it later.</summary>
    Opaque,

    /// <summary>Covers it as far as the alpha says.</summary>
    Alpha,

    /// <summary>Adds light to it: fire, beams, glows.</summary>
    Additive,
}
