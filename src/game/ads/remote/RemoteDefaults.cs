using OrvelEngine;
using static varnolite.FirebaseTools;

namespace Craterfall.Ads;

/// <summary>What each remote key reads as until the remote configuration says otherwise.</summary>
public static class RemoteDefaults
{
    /// <summary>The keys of the ad tools themselves.</summary>
    public static Dictionary<string, object> ForTools() => new()
    {
        [nameof(RemoteConfigKey.region)] = "",
        [nameof(RemoteConfigKey.sysversion)] = "",
        [nameof(RemoteConfigKey.model)] = "",
        [nameof(RemoteConfigKey.inter_ctrl_time)] = 1,
        [nameof(RemoteConfigKey.reward_ctrl_time)] = 1,
        [nameof(RemoteConfigKey.banner_ctrl_time)] = 1,
        [nameof(RemoteConfigKey.appopen_ctrl_time)] = 1,
        [nameof(RemoteConfigKey.admob_ctrl_click_times)] = 2,
        [nameof(RemoteConfigKey.skipIos13)] = false,
        [nameof(RemoteConfigKey.skipAndroid8)] = false,
    };

    /// <summary>The game's keys. The running version counts as under review until it is released remotely.</summary>
    public static Dictionary<string, object> ForGame() => new()
    {
        [nameof(RemoteKey.video_wep)] = true,
        [nameof(RemoteKey.video_planet)] = true,
        [nameof(RemoteKey.int_menu)] = true,
        [nameof(RemoteKey.bannar_screen)] = true,
        [nameof(RemoteKey.int_changeplanet)] = true,
        [nameof(RemoteKey.int_complete)] = true,
        [nameof(RemoteKey.int_reset)] = true,
        [nameof(RemoteKey.ShowDefenceMode)] = false,
        [nameof(RemoteKey.ShowMoreGamesBtn)] = false,
        [nameof(RemoteKey.MoreGameUrls)] = "",
        [nameof(RemoteKey.RatesJump)] = true,
        [nameof(RemoteKey.inter_JumpToAirplaneMode)] = true,
        [nameof(RemoteKey.inter_closeDestroyPlanetCompleteWindow)] = true,
        [nameof(RemoteKey.video_Speedx2)] = true,
        [nameof(RemoteKey.DestroyPlanetCountDown)] = 120,
        [nameof(RemoteKey.inter_airmode_next)] = true,
        [nameof(RemoteKey.inter_desmode_back)] = true,
        [nameof(RemoteKey.inter_noui)] = true,
        [nameof(RemoteKey.int_endDefenceMode)] = true,
        [nameof(RemoteKey.appopen_switch)] = false,
        [nameof(RemoteKey.sleepOpen_switch)] = false,
        [nameof(RemoteKey.btn_flowingLight)] = true,
        [nameof(RemoteKey.inter_main_switch_probability)] = 100,
        [nameof(RemoteKey.video_main_switch_probability)] = 100,
        [nameof(RemoteKey.banner_main_switch_probability)] = 0,
        [nameof(RemoteKey.splash_main_switch_probability)] = 0,
        [nameof(RemoteKey.inter_replace_video)] = false,
        [nameof(RemoteKey.inter_adbreak_interval)] = 30,
        [nameof(RemoteKey.SwitchADBreak)] = true,
        [nameof(RemoteKey.SwitchShowRemoveAD)] = true,
        [nameof(RemoteKey.TimesRemoveWeaponADNeed)] = 5,
        [nameof(RemoteKey.TimesRemoveInterADNeed)] = 3,
        [nameof(RemoteKey.RemoveWeaponADExpireTime)] = 24,
        [nameof(RemoteKey.RemoveInterADExpireTime)] = 24,
        [nameof(RemoteConfigKey.audit_mode_version)] = Application.version,
    };
}
