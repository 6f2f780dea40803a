using Craterfall.Ads;
using Craterfall.Screens;
using Craterfall.Server;
using OrvelRemoteConsole;
using varnolite;

namespace Craterfall.Frame;

/// <summary>What the engine runs around the first scene with no caller in the game, in the order it runs.</summary>
public static class LoadHooks
{
    /// <summary>Runs before any object exists.</summary>
    public static IReadOnlyList<Action> BeforeFirstScene { get; } =
    [
        LogService.LogEventRegister,
    ];

    /// <summary>Runs when the first scene has woken, which is after the whole start-up and before the first frame.</summary>
    public static IReadOnlyList<Action> AfterFirstScene { get; } =
    [
        CallbackHelper.Init,
        GlobalTimerHelper.InitGlobalTimer,
        SystemInfoManager.Init,
        LoginGameController.Init,
        AccountMergeController.Init,
        AnnouncementController.Init,
        GeneralGameShopController.Init,
        StaticReportController.Init,
    ];
}
