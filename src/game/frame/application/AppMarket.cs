namespace Craterfall.Frame;

/// <summary>The market the build is sold in, which decides the ad controller.</summary>
public enum AppMarket
{
    China = 0,
    OverSea = 1,
}
