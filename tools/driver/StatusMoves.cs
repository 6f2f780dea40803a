/*
 * Checks the current application status by its type, and builds on that a wait that fails the
 * scenario on timeout.
 */
using Craterfall.Frame;

namespace Craterfall.Driver;

/// <summary>Knowing which screen the game is on.</summary>
public static class StatusMoves
{
    /// <summary>
    /// Subtypes of TStatus match too, and a null status matches none.
    /// </summary>
    public static bool IsIn<TStatus>(this Player _) where TStatus : IApplicationStatus => ApplicationStatusManager.s_currentAppStatus is TStatus;

    public static void WaitFor<TStatus>(this Player player, float seconds = Player.Patience) where TStatus : IApplicationStatus
    {
        if (!player.TryWaitUntil(player.IsIn<TStatus>, seconds))
        {
            // The status name is read after the wait has run out, not at its start.
            throw new ScenarioException($"Waited {seconds} s for {typeof(TStatus).Name}, but the game is in {ApplicationStatusManager.s_currentAppStatusName}.");
        }
    }
}
