/*
 * Runs two coroutines that write their remaining seconds into the play window. PlayStatus has the
 * break warning shown after its interval, and the warning ends by opening ADBreakWindow unless the
 * closing play window stops it. The time limit ends by entering TimeCountDownReachedStatus.
 */
using System.Collections;
using Craterfall.Ads;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.UI;
using OrvelEngine;
using varnolite;

namespace Craterfall.Screens;

/// <summary>The play screen's two countdowns: the last seconds before an ad break, and a time limit on the attempt.</summary>
public sealed class PlayCountdowns(UIBase window)
{
    private const string BreakLabel = "ADBreakCountDown";
    private const int BreakWarningSeconds = 5;

    private readonly WaitForSeconds WaitFor1Second = new(1f);
    private int timeToCountDown = 120;
    private bool isCountingDown;
    private Routine? _breakWarning;

    public void ShowADBreakCountDown()
    {
        window.SetText("TextBreakCountDown", FormattableString.Invariant($"Break in {BreakWarningSeconds}"));
        window.SetActive(BreakLabel, true);
        _breakWarning = window.StartRoutine(CorADBreakCountDown());
    }

    public void StopADBreakCountDown()
    {
        // Still null when the window closes before any warning was shown.
        if (_breakWarning != null)
        {
            window.StopRoutine(_breakWarning);
        }

        window.SetActive(BreakLabel, false);
    }

    /// <summary>
    /// A count in progress picks up the new limit on its next pass, because the loop reads this
    /// field each time.
    /// </summary>
    public void ResetTimeLimit() => timeToCountDown = (int)FirebaseTools.GetValueLong(RemoteKey.DestroyPlanetCountDown);

    /// <summary>Counts the time limit down while play is current. The game as shipped sets no limit, and so never runs this.</summary>
    public IEnumerator CorDestroyCountDown()
    {
        // Two loops on the same field would take off two seconds for each one that passes.
        if (isCountingDown)
        {
            yield break;
        }

        isCountingDown = true;
        while (timeToCountDown > 0)
        {
            // Outside play the loop keeps waiting but takes nothing off: 40 stays 40 until play is
            // current again.
            if (CurrentStatus.IsPlay)
            {
                timeToCountDown--;
                window.SetText("TextTimeRemain", FormattableString.Invariant($"{timeToCountDown}s"));
            }

            yield return WaitFor1Second;
        }

        // Both flags are set before the status changes, so the next opening starts afresh and the
        // count can run again.
        PlayWindow.NeedReset = true;
        isCountingDown = false;
        ApplicationStatusManager.EnterStatus<TimeCountDownReachedStatus>();
    }

    private IEnumerator CorADBreakCountDown()
    {
        // Shows 5, 4, 3, 2 and 1 for a second each; 0 is never shown.
        for (int left = BreakWarningSeconds; left > 0; left--)
        {
            window.SetText("TextBreakCountDown", FormattableString.Invariant($"Break in {left}"));
            yield return WaitFor1Second;
        }

        window.SetActive(BreakLabel, false);
        UIManager.OpenUIWindow<ADBreakWindow>();
    }
}
