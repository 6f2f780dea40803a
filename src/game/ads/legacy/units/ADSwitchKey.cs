namespace Craterfall.Ads;

/// <summary>Names of switches in the backend's ad configuration.</summary>
public static class ADSwitchKey
{
    public const string KeyShowClayDial = "switch_homewindow_dial";
}
