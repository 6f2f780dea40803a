namespace Craterfall.Ads;

/// <summary>The key under which the backend may name an ad unit, and the unit to use when it does not.</summary>
internal readonly record struct AdUnitChoice(string Flag, string Default)
{
    public bool IsComplete => !string.IsNullOrEmpty(Flag) && !string.IsNullOrEmpty(Default);
}
