using Craterfall.Frame;
using Craterfall.Screens;

namespace Craterfall.Gameplay;

/// <summary>The statuses in which the planet answers to the player.</summary>
public static class CurrentStatus
{
    public static bool IsPlay => ApplicationStatusManager.s_currentAppStatusName == nameof(PlayStatus);

    public static bool IsHome => ApplicationStatusManager.s_currentAppStatusName == nameof(HomeStatus);

    public static bool IsDefence => ApplicationStatusManager.s_currentAppStatusName == nameof(DefencePlayStatus);
}
