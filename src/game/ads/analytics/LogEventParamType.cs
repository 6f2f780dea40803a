namespace Craterfall.Ads;

/// <summary>The names of analytics parameters.</summary>
public enum LogEventParamType
{
    planet_type,
    weapon_type,
}
